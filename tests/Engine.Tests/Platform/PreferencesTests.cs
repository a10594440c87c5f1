/*
 * Checks the two preference stores, in memory and on file, for typed reads, saving and recovery
 * from damaged files. A restart is played by building a second FilePreferences on the same path,
 * which sees just what the first one saved. Damage is handled on two levels: a file that cannot be
 * read as a whole is set aside and replaced by an empty store, while a single bad entry is dropped
 * and its neighbours are kept. The last test covers the static Preferences front, whose store
 * changes with the host.
 */
using System.Text;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Engine.Tests.Platform;

public class PreferencesTests
{
    /// <summary>
    /// Each row holds a label, a write, a read and the expected value. A value is readable just as
    /// the type it was stored with: the int 7 read as a string gives the default "d", not "7", and
    /// the string "7" read as an int gives -1.
    /// </summary>
    public static TheoryData<string, Action<IPreferences>, Func<IPreferences, object>, object> TypedReads => new()
    {
        { "absent int", _ => { }, p => p.GetInt("k"), 0 },
        { "absent int with default", _ => { }, p => p.GetInt("k", -1), -1 },
        { "absent string", _ => { }, p => p.GetString("k"), "" },
        { "absent float with default", _ => { }, p => p.GetFloat("k", 2.5f), 2.5f },
        { "int as int", p => p.SetInt("k", 7), p => p.GetInt("k", -1), 7 },
        { "int read as string", p => p.SetInt("k", 7), p => p.GetString("k", "d"), "d" },
        { "int read as float", p => p.SetInt("k", 7), p => p.GetFloat("k", -1f), -1f },
        { "string read as int", p => p.SetString("k", "7"), p => p.GetInt("k", -1), -1 },
        { "float read as int", p => p.SetFloat("k", 1.5f), p => p.GetInt("k", -1), -1 },
        { "a later type replaces the value", p => { p.SetInt("k", 3); p.SetString("k", "x"); }, p => p.GetInt("k", -1), -1 },
        { "deleted key", p => { p.SetInt("k", 3); p.DeleteKey("k"); }, p => p.HasKey("k"), false },
    };

    [Theory]
    [MemberData(nameof(TypedReads))]
    public void Typed_reads_give_the_value_or_the_default(string _, Action<IPreferences> write, Func<IPreferences, object> read, object expected)
    {
        // The same write and read run against both stores, so a difference between them fails the
        // row.
        var memory = new InMemoryPreferences();
        write(memory);
        Assert.Equal(expected, read(memory));

        using var folder = new TempFolder();
        var file = new FilePreferences(folder.File("prefs.json"));
        write(file);
        file.Save();
        // A new instance does the reading, so the value and its type must both have survived the
        // trip through the file.
        Assert.Equal(expected, read(new FilePreferences(folder.File("prefs.json"))));
    }

    [Fact]
    public void A_restart_reads_back_every_type_including_chinese_text_and_non_finite_floats()
    {
        using var folder = new TempFolder();
        string path = folder.File("prefs.json");
        var before = new FilePreferences(path);
        before.SetInt("level1_1", 3);
        before.SetInt("LastIslandId", -1);
        before.SetFloat("volume", 0.25f);
        // JSON has no number for NaN, so this value needs a form of its own in the file. The check
        // below uses IsNaN because NaN does not equal itself under the == operator.
        before.SetFloat("odd", float.NaN);
        before.SetString("product_ICP", "粤ICP备12345678号");
        // The quotes must be escaped in the file and come back unescaped, and the bars must stay
        // as they are.
        before.SetString("ADMissingTexturePathCollection", "a.png|b \"quoted\".png|");
        before.Save();

        var after = new FilePreferences(path);

        Assert.Equal(3, after.GetInt("level1_1"));
        Assert.Equal(-1, after.GetInt("LastIslandId"));
        Assert.Equal(0.25f, after.GetFloat("volume"));
        Assert.True(float.IsNaN(after.GetFloat("odd")));
        Assert.Equal("粤ICP备12345678号", after.GetString("product_ICP"));
        Assert.Equal("a.png|b \"quoted\".png|", after.GetString("ADMissingTexturePathCollection"));
        byte[] bytes = File.ReadAllBytes(path);
        Assert.False(bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF, "no byte-order mark");
        Assert.Contains("粤ICP备", Encoding.UTF8.GetString(bytes));
    }

    [Fact]
    public void Nothing_reaches_the_file_before_save()
    {
        using var folder = new TempFolder();
        var prefs = new FilePreferences(folder.File("prefs.json"));
        prefs.SetInt("FirstRun", 0);
        // The second instance reads the disk while the first still holds its change unsaved, so
        // the key must be missing.
        Assert.False(new FilePreferences(folder.File("prefs.json")).HasKey("FirstRun"));
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file_whole()
    {
        using var folder = new TempFolder();
        string path = folder.File("prefs.json");
        var prefs = new FilePreferences(path);
        prefs.SetInt("level1_1", 1);
        prefs.Save();
        // The bytes of the good save are kept, so that the file can be compared exactly after the
        // failed one.
        byte[] old = File.ReadAllBytes(path);

        var host = new Host();
        prefs.SetInt("level1_1", 3);
        // The hook throws at the point just before the old file would be replaced, which plays the
        // crash. Save does not pass the exception on: it reports through LastSaveSucceeded and the
        // log.
        prefs.BeforeReplace = _ => throw new IOException("power cut");
        prefs.Save();

        Assert.False(prefs.LastSaveSucceeded);
        Assert.Equal(old, File.ReadAllBytes(path));
        Assert.Equal(new[] { "prefs.json" }, Directory.GetFiles(folder.Dir).Select(Path.GetFileName));
        // A restart finds the 1 from the first save, not the 3 whose save failed.
        Assert.Equal(1, new FilePreferences(path).GetInt("level1_1"));
        Assert.True(host.Log.Contains("power cut"));
    }

    [Fact]
    public void A_temporary_file_left_by_a_crash_is_ignored()
    {
        using var folder = new TempFolder();
        string path = folder.File("prefs.json");
        var prefs = new FilePreferences(path);
        prefs.SetInt("level1_1", 2);
        prefs.Save();
        // The content stops in the middle of an entry, so a store that picked this file up could
        // not read 2 from it.
        File.WriteAllText(folder.File(".prefs.json.0123.tmp"), "{\"level1_1\":{\"type\":\"int\",\"va");

        Assert.Equal(2, new FilePreferences(path).GetInt("level1_1"));
    }

    /// <summary>
    /// The contents are an empty file, a cut-off object, an array, a bare string and binary data.
    /// The array and the string are valid JSON, which shows that the top level must also be an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"FirstRun\":{\"type\":\"int\",\"val")]
    [InlineData("[1,2,3]")]
    [InlineData("\"FirstRun\"")]
    [InlineData("\u0000\u0001binary")]
    public void A_corrupt_file_is_logged_set_aside_and_replaced_by_an_empty_store(string content)
    {
        var host = new Host();
        using var folder = new TempFolder();
        string path = folder.File("prefs.json");
        File.WriteAllText(path, content);

        var prefs = new FilePreferences(path);

        Assert.False(prefs.HasKey("FirstRun"));
        Assert.Single(host.Log.OfKind(LogKind.Error), e => e.Text.Contains("could not be read"));
        string aside = Assert.Single(Directory.GetFiles(folder.Dir, "prefs.json.corrupt-*"));
        // The damaged content is moved, not deleted: the copy holds it unchanged and the original
        // path is free for the next save.
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(path));

        // The store must stay usable after the recovery, so a write, a save and a restart are
        // tried on the same path.
        prefs.SetString("FirstRun", "false");
        prefs.Save();
        Assert.Equal("false", new FilePreferences(path).GetString("FirstRun"));
    }

    /// <summary>
    /// Each entry is valid JSON, so the file as a whole still parses and the fault stays within one
    /// key. The numbers are out of range for their type: 99999999999 is above the int limit of
    /// 2147483647, and 1e60 is above the float limit of about 3.4e38.
    /// </summary>
    public static TheoryData<string, string> BadEntries => new()
    {
        { "not an object", "3" },
        { "a number as text", "{\"type\":\"int\",\"value\":\"3\"}" },
        { "an unknown type", "{\"type\":\"colour\",\"value\":3}" },
        { "an int beyond 32 bits", "{\"type\":\"int\",\"value\":99999999999}" },
        { "a fraction as int", "{\"type\":\"int\",\"value\":1.5}" },
        { "a float beyond its range", "{\"type\":\"float\",\"value\":1e60}" },
        { "no value", "{\"type\":\"string\"}" },
        { "a type that is not text", "{\"type\":1,\"value\":1}" },
    };

    [Theory]
    [MemberData(nameof(BadEntries))]
    public void One_entry_that_does_not_read_is_dropped_and_logged_and_the_rest_kept(string name, string entry)
    {
        var host = new Host();
        using var folder = new TempFolder();
        string path = folder.File("prefs.json");
        // The bad entry sits between good ones, so reading has to go on after it and not just keep
        // what came before.
        File.WriteAllText(path, "{\"level1_1\":{\"type\":\"int\",\"value\":3},\"FirstRun\":" + entry +
            ",\"LastIslandId\":{\"type\":\"int\",\"value\":2},\"volume\":{\"type\":\"float\",\"value\":0.5}}");

        var prefs = new FilePreferences(path);

        Assert.False(prefs.HasKey("FirstRun"), name);
        Assert.Equal((3, 2, 0.5f), (prefs.GetInt("level1_1"), prefs.GetInt("LastIslandId"), prefs.GetFloat("volume")));
        Assert.Single(host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("\"FirstRun\"") && e.Text.Contains("dropped"));
        // A dropped entry counts as a warning. An error or a copy set aside would mean that the
        // whole file had been given up.
        Assert.Empty(host.Log.OfKind(LogKind.Error));
        Assert.Empty(Directory.GetFiles(folder.Dir, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void Many_unreadable_starts_keep_only_the_newest_copies_set_aside()
    {
        new Host();
        using var folder = new TempFolder();
        string path = folder.File("prefs.json");
        var written = new List<string>();
        // Three more starts than the limit, so the three oldest copies have to be gone at the end.
        for (int i = 0; i < FilePreferences.KeptCorruptCopies + 3; i++)
        {
            string content = "garbage " + i;
            written.Add(content);
            File.WriteAllText(path, content);
            // The constructor does the work: it fails to read the file and moves it aside, which
            // is why the next round can write the path anew.
            _ = new FilePreferences(path);
            // The copies are stamped to the millisecond.
            Thread.Sleep(3);
        }

        // File listings have no promised order, so the names are sorted. The stamp in the name
        // makes this order run from oldest to newest, matching the order of writing.
        string[] kept = Directory.GetFiles(folder.Dir, "prefs.json.corrupt-*").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(written.TakeLast(FilePreferences.KeptCorruptCopies), kept.Select(File.ReadAllText));
    }

    [Fact]
    public void The_static_store_is_in_memory_and_new_for_every_host()
    {
        new Host();
        Preferences.SetInt("needPlayTeaching", -1);
        Assert.Equal(-1, Preferences.GetInt("needPlayTeaching"));

        // Creating a second host is enough to replace the static store, so values cannot leak from
        // one host to the next.
        new Host();
        Assert.False(Preferences.HasKey("needPlayTeaching"));
        Assert.IsType<InMemoryPreferences>(Preferences.Store);
    }
}
