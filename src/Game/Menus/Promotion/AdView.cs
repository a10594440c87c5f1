/*
 * Builds the ad wall from the document held in its statics and tears it down again. On start it
 * turns gestures off and runs two routines side by side, one adding posters and one adding icons,
 * with a short wait after each so they appear one by one. Fixed mode takes the id lists from the
 * document, while random mode takes the picks AdPicks stored here beforehand. Closing goes from
 * the tap through a delayed call to DestroyView, which hands control back to the button and turns
 * gestures on.
 */
using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The ad wall: a carousel of posters over a clipped, scrolling grid of app icons. Its statics hold the document and
/// random mode's picks for the whole run (a new host starts afresh); the wall itself lives from the button's tap until
/// it is closed, once.
/// </summary>
public class AdView : Behaviour
{
    /// <summary>The ad root used until the first button fetch sets the family's.</summary>
    public const string DefaultAdUrlRoot = "https://promo.roboislands.example/AD/";

    public GameObject? _AdItem;
    public GameObject? _AdPoster;
    public GameObject? _Close;
    public GameObject? _MoveView;
    public GameObject? _PosterMove;
    public Transform? _Down;
    public AdButton? _AdButton;
    public int _PosterSpace = 570;
    public Vector3 _IconStart = new(-310f, -345f, 0f);
    public Vector2 _IconSpace = new(122f, 128f);

    private static RunState? s_state;
    private static Host? s_host;

    private bool m_closed;
    private Action<GameObject>? m_onClose;
    private Action? m_destroy;

    public static string AdUrlRoot
    {
        get => State.AdUrlRoot;
        set => State.AdUrlRoot = value ?? string.Empty;
    }

    public static AdMessage? Message
    {
        get => State.Message;
        set => State.Message = value;
    }

    public static List<int> RandomPosterList
    {
        get => State.RandomPosterList;
        set => State.RandomPosterList = value ?? new List<int>();
    }

    public static List<int> RandomList
    {
        get => State.RandomList;
        set => State.RandomList = value ?? new List<int>();
    }

    public static int _PosterMaxNum
    {
        get => State.PosterMaxNum;
        set => State.PosterMaxNum = value;
    }

    public static int _MaxNum
    {
        get => State.MaxNum;
        set => State.MaxNum = value;
    }

    /// <summary>Whether this wall has been closed (later closes do nothing).</summary>
    public bool IsClosed => m_closed;

    // One set of statics per run: an earlier host's (a test, a restart) are not this run's.
    private static RunState State
    {
        get
        {
            // A changed host discards the whole state at once, so the root, the document and the
            // picks can't come from different runs.
            if (s_host != Host.Current || s_state == null)
            {
                s_host = Host.Current;
                s_state = new RunState();
            }
            return s_state;
        }
    }

    protected override void Start()
    {
        App.Tool.DisableGestures(true);
        Detection.AdjustForLongScreen(_Close, Detection.Place.AdClose, Detection.Orientation.LandScape);
        AdMessage? message = Message;
        if (message != null)
        {
            if (message.Type != 0)
            {
                // These lists are filled by AdPicks.PickRandom; until it has stored picks they are
                // empty and the wall opens without posters or icons.
                ShowPosters(RandomPosterList);
                ShowIcons(RandomList);
            }
            else
            {
                ShowPosters(message.PosterList);
                ShowIcons(StoreFamilies.IconList(message, StoreFamilies.Of(App.Instance._ExportType)));
            }
        }
        if (_Close != null)
        {
            m_onClose ??= _ => OnCloseClick();
            EventListener.Get(_Close).onClick = m_onClose;
        }
        if (_Down != null)
        {
            // Starts the marker at the window's bottom edge, for example -639 for a height of 640;
            // IconRoutine moves it further down if the grid turns out taller.
            _Down.LocalPosition = new Vector3(0f, 1f - WindowHeight, 0f);
        }
    }

    /// <summary>The screen's height in the wall's GUI units.</summary>
    public float WindowHeight => GetInParent<GuiRoot>()?.Size.Y ?? FixAdView.ScreenHeight;

    /// <summary>Starts the poster row. The list is the shared one: each opening drops its last id while it holds more than "PosterNum".</summary>
    public void ShowPosters(List<int> ids)
    {
        App.Log("poster" + ids.Count);
        int thisApp = App.Instance._AppID;
        // Edits the caller's list, which is the document's PosterList or the stored random picks.
        // Only the first match goes, so PosterRoutine still skips any repeat of this app's id.
        ids.Remove(thisApp);
        // A missing document or a negative PosterNum counts as 0. With PosterNum 4 and six ids,
        // this opening shows five and the next one four.
        int most = Math.Max(0, Message?.PosterNum ?? 0);
        if (ids.Count > most && ids.Count > 0)
        {
            ids.RemoveAt(ids.Count - 1);
        }
        // The routine spans many waits, so it walks a copy that later edits of the shared list
        // can't disturb.
        StartRoutine(PosterRoutine(new List<int>(ids), thisApp));
    }

    public void ShowIcons(List<int> ids) => StartRoutine(IconRoutine(new List<int>(ids), App.Instance._AppID));

    /// <summary>The close button: once, with its sound and pop, and the wall goes half a second later.</summary>
    public void OnCloseClick()
    {
        if (_Close != null)
        {
            // Unhooked first, so a second tap during the half-second delay doesn't replay the
            // sound and the pop.
            EventListener.Get(_Close).onClick = null;
        }
        App.Audio.PlayMultAudio(PromotionLink.PressClip, 1f, 1f, false);
        App.Tool.PopScale(_Close, 0f, false);
        m_destroy ??= DestroyView;
        App.Tool.DelayCall(0.5f, m_destroy, true);
    }

    /// <summary>Closes the wall; every later call does nothing.</summary>
    public void DestroyView()
    {
        if (m_closed)
        {
            return;
        }
        m_closed = true;
        // The button may have been destroyed while the wall was open, so it is checked before use.
        // A looping button is only flagged to show again; any other is told to refresh its ad.
        if (_AdButton != null && Exists(_AdButton))
        {
            if (_AdButton._LoopShow)
            {
                _AdButton.isShow = true;
            }
            else
            {
                _AdButton.RefreshAd();
            }
        }
        _AdButton = null;
        App.Tool.EnableGestures(true);
        App.Prefab.DestroyPrefab(GameObject, 0f);
    }

    private IEnumerator PosterRoutine(List<int> ids, int thisApp)
    {
        PosterMove? carousel = _PosterMove?.Get<PosterMove>();
        for (int k = 0; k < ids.Count; k++)
        {
            if (ids[k] == thisApp)
            {
                continue;
            }
            foreach (AdItemMessage item in ItemsWithId(ids[k]))
            {
                if (_AdPoster == null || _PosterMove == null)
                {
                    yield break;
                }
                GameObject poster = Ui.AddChild(_PosterMove, _AdPoster);
                poster.SetActive(true);
                poster.Get<AdPoster>()?.StartLoad(item);
                carousel?._PosterLists.Add(poster);
                // The place follows the id's index in the list: with a spacing of 570, k = 0, 1,
                // 2, 3 gives x = 0, -570, 570, -1140.
                poster.Transform.LocalPosition = new Vector3(_PosterSpace * AdWallLayout.Slot(k), AdWallLayout.PosterY, 0f);
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    private IEnumerator IconRoutine(List<int> ids, int thisApp)
    {
        // Counts icons actually placed, not ids, so skipped or unknown ids leave no holes in the
        // grid.
        int n = 0;
        foreach (int id in ids)
        {
            if (id == thisApp)
            {
                continue;
            }
            foreach (AdItemMessage item in ItemsWithId(id))
            {
                if (_AdItem == null || _MoveView == null)
                {
                    yield break;
                }
                GameObject icon = Ui.AddChild(_MoveView, _AdItem);
                icon.SetActive(true);
                icon.Get<AdItem>()?.StartLoad(item);
                // With the default start and spacing, n = 7 is column 1 of row 1, at x = -310 +
                // 122 = -188 and y = -345 - 128 = -473.
                icon.Transform.LocalPosition = AdWallLayout.IconPosition(_IconStart, _IconSpace, n);
                n++;
                yield return Wait.Seconds(0.06f);
            }
        }
        if (_Down != null)
        {
            // Rounds up to whole rows of six, and an empty grid counts as one: 6 icons make 1 row,
            // 7 make 2. At height 640 and step 128, three rows need 355 + 384 = 739, so the marker
            // goes to -738.
            int rows = n == 0 ? 1 : (n - 1) / AdWallLayout.IconsPerRow + 1;
            Vector3 p = _Down.LocalPosition;
            _Down.LocalPosition = new Vector3(p.X, AdWallLayout.DownY(WindowHeight, rows, _IconSpace.Y), p.Z);
        }
    }

    /// <summary>
    /// Gives every record with the id in document order, so a repeated AppID yields several tiles;
    /// an unknown id or a missing document gives an empty list. Returning a finished list keeps the
    /// routines' waits from holding an enumeration of the document open.
    /// </summary>
    private static List<AdItemMessage> ItemsWithId(int id)
    {
        var found = new List<AdItemMessage>();
        if (Message is { } message)
        {
            foreach (AdItemMessage item in message.ADItemMessages)
            {
                if (item.AppID == id)
                {
                    found.Add(item);
                }
            }
        }
        return found;
    }

    private sealed class RunState
    {
        public string AdUrlRoot = DefaultAdUrlRoot;
        public AdMessage? Message;
        public List<int> RandomPosterList = new();
        public List<int> RandomList = new();
        public int PosterMaxNum;
        public int MaxNum;
    }
}
