/*
 * Drives the level editor's controller inside a fixture that hosts a running editor scene. Each
 * test registers pieces from the palette, puts them straight into the scene or writes a layout
 * file, then presses a key or calls save or load. It judges the outcome by the controller's piece
 * list, the objects parented under it, the files on disk and the logged lines. Two collections
 * have to be kept apart: the list holds the start marker as well, while the editor's children do
 * not. The order of frame steps matters, since key presses, scene reloads and bundle loads take
 * effect over frames.
 */
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;
using RoboIslands.Engine.Physics;
using RoboIslands.Engine.Serialization;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;
using RoboIslands.Game.Tests.TestSupport;
using RoboIslands.Game.Tools;

namespace RoboIslands.Game.Tests.Tools.Editor;

/// <summary>The editor's controller: the play and restart keys, registration, saving what is registered, and loading.</summary>
public sealed class LevelManager_EditTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// scene, log and files, and Dispose tears them down again.
    /// </summary>
    private readonly EditorFixture m_fx = new();

    public void Dispose() => m_fx.Dispose();

    /// <summary>
    /// The description repeats the piece name and posZ stays 0, so a test that needs to tell the
    /// two texts apart has to set the description itself.
    /// </summary>
    private static Json_EditPrefab Record(string pieceName, float x, float y = 0f, EditPrefabType type = EditPrefabType.basic) =>
        new() { type = type, pieceName = pieceName, description = pieceName, posX = x, posY = y };

    private static Json_EditPrefab StartRecord(float x, float y) =>
        new() { type = EditPrefabType.playerStart, pieceId = 1, pieceName = LevelPieceTemplates.PlayerStart, description = "PlayerStart", posX = x, posY = y };

    /// <summary>
    /// G switches this collider off on the pieces it resets, so its state tells which pieces a key
    /// press reached. The piece must have a collider, or the call throws.
    /// </summary>
    private static bool PickOn(EditPrefab piece) => piece.GameObject.Get<Collider2D>()!.Enabled;

    /// <summary>
    /// Reads the file back through the loader's own parser and drops the reason it reports, so a
    /// file that does not parse shows up as a failure in the caller.
    /// </summary>
    private List<Json_EditPrefab> Saved(string name) => LevelLayoutLoader.Parse(File.ReadAllText(m_fx.Own(name)), out _)!;

    /// <summary>
    /// Turns one record into its written form, so that two records can be compared in every written
    /// field at once, extra keys included.
    /// </summary>
    private static string Text(Json_EditPrefab record) => Json_EditPrefab.WriteArray(new[] { record })!;

    /// <summary>
    /// Loaded pieces are parented under the editor and the start marker is not, so this count
    /// leaves the marker out. Pieces that are switched off still count.
    /// </summary>
    private List<EditPrefab> Created() => m_fx.Editor.GameObject.GetAllInChildren<EditPrefab>(activeOnly: false);

    /// <summary>
    /// Each text is both the name of the case in the test run and the label the switch below looks
    /// for, so the two must match to the letter. A row without its own label ends in the default
    /// branch and throws.
    /// </summary>
    public static TheoryData<string> EdgeCases() => new()
    {
        "a second G does nothing more",
        "G and R in one frame: only G",
        "G with an empty list gathers every active piece",
        "G after a palette piece resets only the registered ones",
        "every registered piece switched off saves [] and true",
        "unregistered scene pieces are not saved",
        "two start records: the marker at the second, registered once",
        "the same file loaded twice: two of every piece but the marker",
        "isFlipped with rotZ 90 gives (0, 180, 90)",
        "selecting a second piece and the same piece again",
    };

    [Theory]
    [MemberData(nameof(EdgeCases))]
    public void The_controller_keeps_its_rules_in_each_edge_case(string edgeCase)
    {
        // Held from the start because a restart replaces the controller: comparing this reference
        // with the fixture's current editor shows whether the scene was reloaded.
        LevelManager_Edit editor = m_fx.Editor;
        switch (edgeCase)
        {
            case "a second G does nothing more":
            {
                EditPrefab piece = m_fx.AddFromPalette(LevelObjectTemplates.Coin, new Vector3(2f, 1f, 0f));
                m_fx.Steps(1);
                m_fx.Keys(Key.G);
                // The first G hid the panel and switched the level manager on. Both are now put
                // the wrong way round, so a second run of the play code would show by flipping
                // them back.
                m_fx.Panel!.GameObject.SetActive(true);
                m_fx.LevelManager.SetActive(false);

                m_fx.Keys(Key.G);

                Assert.True(editor.hasPlay);
                Assert.True(m_fx.Panel.GameObject.ActiveSelf);
                Assert.False(m_fx.LevelManager.ActiveSelf);
                Assert.Single(editor.editPrefabs, piece);
                break;
            }
            case "G and R in one frame: only G":
                // Both keys go down in the same frame. The three steps after it leave time for a
                // restart to show itself, and the unchanged editor instance proves that none
                // began.
                m_fx.Keys(Key.G, Key.R);
                m_fx.Steps(3);

                Assert.True(editor.hasPlay);
                Assert.False(editor.hasRestart);
                Assert.Same(editor, m_fx.Editor);
                Assert.True(m_fx.LevelManager.ActiveSelf);
                Assert.False(m_fx.Panel!.GameObject.ActiveSelf);
                break;
            case "G with an empty list gathers every active piece":
            {
                EditPrefab a = EditorFixture.SceneOnly(LevelObjectTemplates.Coin, new Vector3(2f, 1f, 0f));
                EditPrefab b = EditorFixture.SceneOnly(LevelPieceTemplates.Destination, new Vector3(4f, 1f, 0f));
                EditPrefab hidden = EditorFixture.SceneOnly(LevelPieceTemplates.Destination, new Vector3(6f, 1f, 0f));
                // Switched off before G, so it must be missing from the gathered list: only active
                // pieces are taken.
                hidden.GameObject.SetActive(false);
                m_fx.Steps(1);
                // Confirms that both pieces can be picked beforehand, so that the disabled
                // colliders below can only come from G.
                Assert.True(PickOn(a) && PickOn(b));

                m_fx.Keys(Key.G);

                // The marker waits under the inactive level manager until G, so it is not gathered.
                Assert.Equal(new[] { a, b }, editor.editPrefabs);
                Assert.False(PickOn(a) || PickOn(b));
                break;
            }
            case "G after a palette piece resets only the registered ones":
            {
                // This piece is in the scene but not in the list. As the palette piece makes the
                // list non-empty, G gathers nothing and this collider stays on.
                EditPrefab scenePiece = EditorFixture.SceneOnly(LevelPieceTemplates.Destination, new Vector3(4f, 1f, 0f));
                EditPrefab palettePiece = m_fx.AddFromPalette(LevelObjectTemplates.Coin, new Vector3(2f, 1f, 0f));
                m_fx.Steps(1);

                m_fx.Keys(Key.G);

                Assert.Equal(new[] { palettePiece }, editor.editPrefabs);
                Assert.False(PickOn(palettePiece));
                Assert.True(PickOn(scenePiece));
                break;
            }
            case "every registered piece switched off saves [] and true":
                // Switching a piece off leaves it registered, but the save passes over it. The
                // list is therefore not empty and the save succeeds with an empty array, whereas a
                // save with no registered piece gives false and writes no file.
                m_fx.AddFromPalette(LevelObjectTemplates.Coin, Vector3.Zero).GameObject.SetActive(false);
                m_fx.AddFromPalette(LevelPieceTemplates.Destination, Vector3.One).GameObject.SetActive(false);

                Assert.True(editor.Func_SaveData("off"));

                Assert.Equal("[]", File.ReadAllText(m_fx.Own("off")));
                break;
            case "unregistered scene pieces are not saved":
                // Active and in the scene, yet never registered: the save goes by the list and
                // does not search the scene.
                EditorFixture.SceneOnly(LevelPieceTemplates.Destination, new Vector3(4f, 1f, 0f));
                m_fx.AddFromPalette(LevelObjectTemplates.Coin, new Vector3(2f, 1f, 0f));
                m_fx.Steps(1);

                Assert.True(editor.Func_SaveData("mine"));

                Assert.Equal(new[] { LevelObjectTemplates.Coin }, Saved("mine").Select(r => r.pieceName));
                break;
            case "two start records: the marker at the second, registered once":
                // A start record moves the one marker instead of creating a piece. The first puts
                // it at (1, 2), the second at (7, 3), where it stays. The list ends with two
                // entries, the marker and the coin.
                m_fx.WriteOwn("two", new[] { StartRecord(1f, 2f), Record(LevelObjectTemplates.Coin, 5f), StartRecord(7f, 3f) });

                editor.Func_ReadAndSetPrefabs("two");

                Assert.Equal(new Vector3(7f, 3f, 0f), m_fx.Marker.Position);
                // The load also takes the marker out from under the inactive level manager, where
                // it would otherwise stay hidden until play.
                Assert.Null(m_fx.Marker.Parent);
                Assert.Equal(1, editor.editPrefabs.Count(p => p is EditPrefab_PlayerStart));
                Assert.Equal(2, editor.editPrefabs.Count);
                break;
            case "the same file loaded twice: two of every piece but the marker":
                m_fx.WriteOwn("twice", new[] { StartRecord(1f, 2f), Record(LevelObjectTemplates.Coin, 5f), Record(LevelPieceTemplates.Destination, 9f) });

                editor.Func_ReadAndSetPrefabs("twice");
                editor.Func_ReadAndSetPrefabs("twice");

                // A load adds to what is there and clears nothing. Two loads make 2 coins and 2
                // destinations, so 4 children; the list holds those 4 and the marker once, so 5.
                Assert.Equal(4, Created().Count);
                Assert.Equal(5, editor.editPrefabs.Count);
                Assert.Equal(1, editor.editPrefabs.Count(p => p is EditPrefab_PlayerStart));
                break;
            case "isFlipped with rotZ 90 gives (0, 180, 90)":
            {
                // The flip supplies the half turn about y and rotZ the turn about z, and neither
                // overwrites the other. The angles are compared to three decimals.
                Json_EditPrefab turned = Record(LevelObjectTemplates.Coin, 5f);
                turned.isFlipped = true;
                turned.rotZ = 90.0;
                m_fx.WriteOwn("turned", new[] { turned });

                editor.Func_ReadAndSetPrefabs("turned");

                Vector3 euler = Assert.Single(Created()).Transform.EulerAngles;
                Assert.Equal(0f, euler.X, 3);
                Assert.Equal(180f, euler.Y, 3);
                Assert.Equal(90f, euler.Z, 3);
                break;
            }
            case "selecting a second piece and the same piece again":
            {
                EditPrefab_Turret first = (EditPrefab_Turret)m_fx.AddFromPalette(EnemyTemplates.Turret[0], new Vector3(2f, 1f, 0f));
                EditPrefab_Turret second = (EditPrefab_Turret)m_fx.AddFromPalette(EnemyTemplates.Turret[1], new Vector3(6f, 1f, 0f));
                // Both turrets share one panel, so hiding it for the old piece and showing it for
                // the new one land in the same recording.
                first.panel = new GameObject("Panel_Information_Turret").Add<Panel_Information_Turret>();
                second.panel = first.panel;
                m_fx.Steps(1);
                first.Select();
                Assert.True(first.panel.GameObject.ActiveSelf);
                var shown = new List<bool>();
                // Added only after the first selection, and the list is assigned after Add
                // returns, so nothing before the second selection is recorded.
                first.panel.GameObject.Add<ActiveRecorder>().Changes = shown;

                second.Select();
                Assert.Same(second, m_fx.Panel!.editPrefab_Cur);
                // Selecting the current piece again is not skipped: the panel goes off and on once
                // more, which gives the second false and true pair.
                second.Select();

                // Each selection hides the panel of the piece selected before, then shows the new one's.
                Assert.Equal(new[] { false, true, false, true }, shown);
                Assert.Same(second, m_fx.Panel.editPrefab_Cur);
                break;
            }
            default:
                throw new ArgumentException(edgeCase);
        }
        // Runs after each case, so a case also fails when it reaches the right state but logs an
        // error on the way.
        m_fx.AssertNoErrors();
    }

    [Theory]
    [InlineData(Key.G)]
    [InlineData(Key.R)]
    public void The_keys_do_nothing_while_a_text_field_is_typed_into_and_work_again_after(Key key)
    {
        GameObject fieldObject = new("LayoutName");
        InputField field = fieldObject.Add<InputField>();
        m_fx.Steps(1);
        field.ActivateInputField();
        // The precondition of the test: without text focus the key would act at once and the
        // checks below would mean nothing.
        Assert.True(Ui.HasTextFocus);
        LevelManager_Edit editor = m_fx.Editor;

        m_fx.Keys(key);
        // A restart takes effect some frames after its key, so a few frames must pass before the
        // unchanged editor proves that R was ignored.
        m_fx.Steps(3);

        Assert.False(editor.hasPlay || editor.hasRestart);
        Assert.False(m_fx.LevelManager.ActiveSelf);
        Assert.Same(editor, m_fx.Editor);

        // The same key is pressed again once the focus is gone, which shows that the earlier press
        // was blocked by the field and not lost for another reason.
        field.DeactivateInputField();
        m_fx.Keys(key);

        Assert.True(key == Key.G ? editor.hasPlay : editor.hasRestart);
        if (key == Key.R)
        {
            // The reload is not finished when the key call returns, so the test steps until the
            // fixture finds another editor. The new one starts with both flags down.
            Assert.True(m_fx.StepUntil(() => m_fx.Editor != editor, 2f));
            Assert.False(m_fx.Editor.hasRestart || m_fx.Editor.hasPlay);
        }
    }

    [Fact]
    public void R_reloads_through_the_scene_change_so_the_play_tests_delayed_call_and_music_end_with_it()
    {
        LevelManager_Edit editor = m_fx.Editor;
        m_fx.Keys(Key.G);
        bool called = false;
        // Still pending when R is pressed. It may only stay uncalled if the scene change drops it,
        // which the steps after the reload give it time to disprove.
        App.Tool.DelayCall(1f, () => called = true);
        App.Audio.PlayAudio(AudioNames.BgmGame[0], loop: true, 1f, 1f, null, false);
        Assert.True(App.Audio.IsPlaying(AudioNames.BgmGame[0]));

        m_fx.Keys(Key.R);
        // Searches the scene directly and accepts finding nothing, because in the middle of the
        // change there may be no editor at all.
        Assert.True(m_fx.StepUntil(() => Finder.FindFirst<LevelManager_Edit>() is { } again && again != editor, 2f));
        m_fx.Steps(75);

        Assert.False(called);
        Assert.False(App.Audio.IsPlaying(AudioNames.BgmGame[0]));
        // The new editor starts from nothing: an empty list and a level manager that is off again,
        // although G had switched it on before.
        Assert.Empty(m_fx.Editor.editPrefabs);
        Assert.False(m_fx.LevelManager.ActiveSelf);
    }

    [Fact]
    public void Saving_with_nothing_registered_writes_and_logs_nothing_and_gives_false()
    {
        // Both forms are tried, with a name and without. An empty list stops the save before it
        // touches the disk, so an earlier layout is not replaced by an empty one.
        Assert.False(m_fx.Editor.Func_SaveData("empty"));
        Assert.False(m_fx.Editor.Func_SaveData());

        Assert.False(File.Exists(m_fx.Own("empty")));
        Assert.Empty(m_fx.Lines);
    }

    [Fact]
    public void A_save_walks_the_registration_order_and_the_default_form_writes_the_scenes_own_file()
    {
        // Registered in the opposite order to both position and name: x 9 before x 2, Destination
        // before Coin. A save that sorted by either would fail the checks below.
        m_fx.AddFromPalette(LevelPieceTemplates.Destination, new Vector3(9f, 1f, 0f));
        m_fx.AddFromPalette(LevelObjectTemplates.Coin, new Vector3(2f, 1.5f, 0f));
        m_fx.Steps(1);

        // Without an argument the scene's own name is used as the file name, which is why the
        // result is read back under that name.
        Assert.True(m_fx.Editor.Func_SaveData());

        List<Json_EditPrefab> saved = Saved(EditorFixture.SceneName);
        Assert.Equal(new[] { LevelPieceTemplates.Destination, LevelObjectTemplates.Coin }, saved.Select(r => r.pieceName));
        Assert.Equal(new[] { 9.0, 2.0 }, saved.Select(r => r.posX));
        Assert.Contains("Layout saved: " + m_fx.Own(EditorFixture.SceneName), m_fx.Lines);
    }

    /// <summary>
    /// The expected log of a load of two records. The listing of the records comes first and is the
    /// same in both modes. When templates arrive at once, the Start 3 and End 3 pair of each record
    /// lies inside its Start 2 and End 2 pair; when the callbacks are held back, both requests
    /// finish first and the two placements follow at the end.
    /// </summary>
    private static IEnumerable<string> TwoRecordLoad(bool inReverse) => new[]
    {
        "StartRead",
        "预制体总数： 2",
        "0", "Coin   Level/Coin   basic   2   1   posZ", "    ",
        "1", "Destination   Level/Destination   basic   9   0   posZ", "    ",
    }.Concat(inReverse
        ? new[]
        {
            "Level/Coin", "Start 2Level/Coin", "End 2", "Level/Destination", "Start 2Level/Destination", "End 2",
            "Start 3", "End 3", "Start 3", "End 3",
        }
        : new[]
        {
            "Level/Coin", "Start 2Level/Coin", "Start 3", "End 3", "End 2",
            "Level/Destination", "Start 2Level/Destination", "Start 3", "End 3", "End 2",
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_two_record_load_logs_its_lines_in_order_and_each_late_callback_places_its_own_record(bool laterInReverse)
    {
        var coin = Record(LevelObjectTemplates.Coin, 2f, 1f);
        // Makes the description differ from the piece name, so that the listing shows which of its
        // columns holds which.
        coin.description = "Coin";
        var end = Record(LevelPieceTemplates.Destination, 9f);
        end.description = "Destination";
        m_fx.WriteOwn("two", new[] { coin, end });
        var waiting = new List<(string Name, Action<GameObject?> Done)>();
        LevelManager_Edit editor = m_fx.Editor;
        if (laterInReverse)
        {
            // Replaces the template loader with one that only stores the callback, so the test
            // decides when, and in which order, the templates arrive.
            editor.loadTemplate = (name, done) => waiting.Add((name, done));
        }

        editor.Func_ReadAndSetPrefabs("two");
        m_fx.Steps(1);
        // Answers the last request first, so the destination is placed before the coin. A callback
        // that relied on the loop's current record instead of its own would put a piece in the
        // wrong place. With the normal loader the list is empty and this loop does nothing.
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            waiting[i].Done(Resources.Load<GameObject>(LevelLayoutBuilder.TemplateFolder + waiting[i].Name));
        }

        // Leaves out the line that names the opened path and the lines that begin with a bracket,
        // so the rest can be compared exactly.
        string[] lines = m_fx.Lines.Where(l => !l.StartsWith("[") && !l.StartsWith("Opening")).ToArray();
        Assert.Equal(TwoRecordLoad(laterInReverse), lines);
        // Pieces are registered when their template arrives, so the list follows the order of the
        // callbacks and not that of the file.
        Assert.Equal(laterInReverse ? new[] { LevelPieceTemplates.Destination, LevelObjectTemplates.Coin } : new[] { LevelObjectTemplates.Coin, LevelPieceTemplates.Destination },
            editor.editPrefabs.Select(p => p.prefabName));
        Assert.All(editor.editPrefabs, p => Assert.Equal(p.prefabName == LevelObjectTemplates.Coin ? new Vector3(2f, 1f, 0f) : new Vector3(9f, 0f, 0f), p.Transform.Position));
        Assert.All(editor.editPrefabs, p => Assert.Same(editor, p.levelManager));
        Assert.All(editor.editPrefabs, p => Assert.Same(editor.Transform, p.Transform.Parent));
    }

    [Fact]
    public void With_bundle_templates_the_pieces_arrive_at_later_frames_each_at_its_own_records_place()
    {
        foreach (string name in new[] { LevelObjectTemplates.Coin, LevelPieceTemplates.Destination })
        {
            // Each template gets a bundle file of its own, written into the fixture's streaming
            // folder before the asset type is switched to bundles.
            Assert.True(BundleBuilder.WriteTemplate(m_fx.Streaming, MgrPrefab.TemplateBundleName(name), name, LevelLayoutBuilder.TemplateFolder + name));
        }
        App.Instance._AssetType = AssetType.Bundle;
        m_fx.WriteOwn("two", new[] { Record(LevelObjectTemplates.Coin, 2f, 1f), Record(LevelPieceTemplates.Destination, 9f) });
        LevelManager_Edit editor = m_fx.Editor;

        editor.Func_ReadAndSetPrefabs("two");

        // Checked before any frame has passed: the load has returned, but no template has arrived
        // and no piece is registered.
        Assert.DoesNotContain("Start 3", m_fx.Lines);
        Assert.Empty(editor.editPrefabs);
        // The bundle files are read off the main thread.
        Assert.True(RealTime.StepUntil(m_fx.Host, () => editor.editPrefabs.Count == 2));
        Assert.Equal(2, m_fx.Lines.Count(l => l == "End 3"));
        foreach (EditPrefab piece in editor.editPrefabs)
        {
            // The expected place is chosen by name and not by index, since the two bundles may
            // finish in either order.
            Assert.Equal(piece.prefabName == LevelObjectTemplates.Coin ? new Vector3(2f, 1f, 0f) : new Vector3(9f, 0f, 0f), piece.Transform.Position);
            Assert.Same(editor.Transform, piece.Transform.Parent);
        }
        m_fx.AssertNoErrors();
    }

    /// <summary>
    /// Each row gives a label, the names in file order and the expected warnings. The number in a
    /// warning is the record's index in the file, and the total comes last: in the third row
    /// records 0, 2 and 3 are skipped, hence 3 of 4.
    /// </summary>
    public static TheoryData<string, string[], string[]> BadRecords() => new()
    {
        {
            "unknown template in the middle",
            new[] { LevelObjectTemplates.Coin, "Level/Nothing", LevelPieceTemplates.Destination },
            new[] { "Record 1 (\"Level/Nothing\") skipped: there is no template of that name", "1 of 3 records skipped; a save writes them back unchanged" }
        },
        {
            "a template without a piece",
            new[] { LevelObjectTemplates.Coin, "Level/CoinEffect", LevelPieceTemplates.Destination },
            new[] { "Record 1 (\"Level/CoinEffect\") skipped: its template is no level piece", "1 of 3 records skipped; a save writes them back unchanged" }
        },
        {
            "a name that is no template name, and both kinds",
            new[] { "../../x", LevelObjectTemplates.Coin, "Level/CoinEffect", "Level/Nothing" },
            new[]
            {
                "Record 0 (\"../../x\") skipped: there is no template of that name", "Record 2 (\"Level/CoinEffect\") skipped: its template is no level piece",
                "Record 3 (\"Level/Nothing\") skipped: there is no template of that name", "3 of 4 records skipped; a save writes them back unchanged",
            }
        },
    };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void A_bad_record_is_skipped_the_rest_placed_and_the_next_save_writes_every_record_back(string what, string[] names, string[] warnings)
    {
        // Spaces the records at x 2, 5, 8 and 11, so that each can be recognised by its position
        // after the save.
        List<Json_EditPrefab> records = names.Select((n, i) => Record(n, 2f + 3f * i, 1f)).ToList();
        // The extra key sits on the last record, which is placed in the first two rows and skipped
        // in the third, so both ways of keeping it are covered.
        records[^1].ExtraKeys = new System.Text.Json.Nodes.JsonObject { ["kept"] = 7 };
        m_fx.WriteOwn("bad", records);
        string[] placeable = names.Where(n => n is LevelObjectTemplates.Coin or LevelPieceTemplates.Destination).ToArray();

        m_fx.Editor.Func_ReadAndSetPrefabs("bad");
        m_fx.Steps(1);

        Assert.Equal(placeable, m_fx.Editor.editPrefabs.Select(p => p.prefabName));
        Assert.Equal(placeable, Created().Select(p => p.prefabName));
        Assert.Equal(warnings, m_fx.Warnings);
        Assert.True(m_fx.Editor.Func_SaveData("bad"), what);
        List<Json_EditPrefab> saved = Saved("bad");
        // Placed pieces are written first and skipped records after them, so the first row comes
        // back as Coin, Destination, Level/Nothing. Except also removes duplicates, so the bad
        // names within a row must differ.
        Assert.Equal(placeable.Concat(names.Except(placeable)), saved.Select(r => r.pieceName));
        Assert.Equal(records.Where(r => placeable.Contains(r.pieceName)).Select(r => r.posX), saved.Take(placeable.Length).Select(r => r.posX));
        // Skipped records are compared by their whole text because they must come back unchanged;
        // placed ones are written anew from their pieces and are checked by position.
        Assert.Equal(records.Where(r => !placeable.Contains(r.pieceName)).Select(Text), saved.Skip(placeable.Length).Select(Text));
        Assert.Equal(records[^1].ExtraKeys!.ToJsonString(), saved.Single(r => r.pieceName == names[^1]).ExtraKeys?.ToJsonString());
        // The subtraction is done before the text is joined on: in the third row 4 - 1 gives the 3
        // at the start of the line.
        Assert.Contains(names.Length - placeable.Length + " records that the editor could not place are written back unchanged after the placed pieces", m_fx.Warnings);
    }

    /// <summary>
    /// Each row stops the reading at a different stage: text that breaks off, a root that is an
    /// object, a text where a number belongs, and a number beyond the allowed range.
    /// </summary>
    [Theory]
    [InlineData("[{\"type\":10,\"pieceName\":\"Level/Coin\"", "it is not JSON")]
    [InlineData("{\"type\":10}", "its root is not an array")]
    [InlineData("[{\"type\":10,\"posX\":\"far\"}]", "record 0: \"posX\" does not hold a number")]
    [InlineData("[{\"type\":10,\"pieceName\":\"Level/Coin\",\"posX\":1e9}]", "record 0: \"posX\" is out of range")]
    public void A_file_that_does_not_read_as_a_layout_places_nothing_with_one_clear_line(string text, string reason)
    {
        File.WriteAllText(m_fx.Own("broken"), text);

        m_fx.Editor.Func_ReadAndSetPrefabs("broken");

        Assert.Empty(Created());
        Assert.Empty(m_fx.Editor.editPrefabs);
        string line = Assert.Single(m_fx.Warnings);
        // Only the start is compared, which leaves room for further detail after the reason.
        Assert.StartsWith("Layout not read: broken is unreadable: " + reason, line);
        // The line with the record count is missing, so the load gave up before it went through
        // any record.
        Assert.DoesNotContain("预制体总数： ", string.Join("\n", m_fx.Lines));
    }

    [Fact]
    public void A_file_bigger_than_a_layout_may_be_is_not_read()
    {
        // Two brackets around as many spaces as the limit allows make a valid empty array that is
        // 2 bytes too long, so only its size can be the reason for refusing it.
        File.WriteAllText(m_fx.Own("huge"), "[" + new string(' ', (int)LevelLayoutLoader.MaxFileBytes) + "]");

        m_fx.Editor.Func_ReadAndSetPrefabs("huge");

        // The warning is in the general log as well, so it is taken out here and checked on its
        // own below.
        Assert.Equal(new[] { "StartRead", "Opening the layout " + m_fx.Own("huge"), "读取失败" }, m_fx.Lines.Where(l => !l.StartsWith("Layout not read")));
        Assert.Equal("Layout not read: " + m_fx.Own("huge") + " is bigger than " + LevelLayoutLoader.MaxFileBytes + " bytes", Assert.Single(m_fx.Warnings));
    }

    [Fact]
    public void A_loaded_start_record_moves_the_marker_and_a_save_gives_the_markers_own_name_id_and_extras_back()
    {
        Json_EditPrefab start = StartRecord(4f, 2.5f);
        // Name, id and extra key are all foreign to the marker, so the save shows which values
        // come from the record and which from the marker.
        start.pieceName = "Level/SomeOtherStart";
        start.pieceId = 99;
        start.ExtraKeys = new System.Text.Json.Nodes.JsonObject { ["foreign"] = true };
        m_fx.WriteOwn("start", new[] { start });

        m_fx.Editor.Func_ReadAndSetPrefabs("start");
        Assert.True(m_fx.Editor.Func_SaveData("start2"));

        Json_EditPrefab saved = Assert.Single(Saved("start2"));
        // Only the position survives from the record. Type, id, name and description are the
        // marker's own, and the foreign key is gone.
        Assert.Equal((EditPrefabType.playerStart, 1, LevelPieceTemplates.PlayerStart, "PlayerStart"), (saved.type, saved.pieceId, saved.pieceName, saved.description));
        Assert.Equal((4.0, 2.5, 0.0), (saved.posX, saved.posY, saved.posZ));
        Assert.Null(saved.ExtraKeys);
    }

    [Fact]
    public void A_missing_file_logs_its_path_and_the_failure_and_places_nothing()
    {
        m_fx.Editor.Func_ReadAndSetPrefabs("nothere");
        // The form without a name looks for the scene's own file, which was never written here, so
        // it fails in the same three lines with another path.
        m_fx.Editor.Func_ReadAndSetPrefabs();

        Assert.Equal(new[] { "StartRead", "没有file:  " + m_fx.Own("nothere"), "读取失败", "StartRead", "没有file:  " + m_fx.Own(EditorFixture.SceneName), "读取失败" }, m_fx.Lines);
        Assert.Empty(Created());
    }
}

/// <summary>Records each time its object is switched on or off.</summary>
public sealed class ActiveRecorder : Behaviour
{
    /// <summary>
    /// Owned by the test that assigns it. While it is null, switches are not recorded, so it can be
    /// set after the component is added without catching earlier changes.
    /// </summary>
    public List<bool>? Changes;

    protected override void OnEnable() => Changes?.Add(true);

    protected override void OnDisable() => Changes?.Add(false);
}
