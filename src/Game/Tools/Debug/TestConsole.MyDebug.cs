using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

public partial class TestConsole
{
    /// <summary>
    /// Draws the console on the overlay: "Clear" and "Show"/"Hide" in the lower right corner and, while the list is
    /// open, the scrolling list of entries and the language button in the lower left corner.
    /// </summary>
    public class MyDebug : Behaviour, IOverlay
    {
        public const string ShowLabel = "Show";
        public const string HideLabel = "Hide";
        public const string ClearLabel = "Clear";

        // The spec'd tags are dark (black, deep blue, deep red); on the list's dark panel they are drawn in light tints.
        private static readonly (string Tag, string Light)[] s_lightTints =
        {
            (LogColor, "<color=#F4F4F4FF>"),
            (WarningColor, "<color=#9CC2FFFF>"),
            (ErrorColor, "<color=#FF8080FF>"),
        };

        private static readonly Color s_panelColor = new(0.05f, 0.06f, 0.12f, 0.8f);

        public Vector2 m_scrollPos;
        public string m_languageLabel = string.Empty;
        public float scale;

        private readonly List<string> m_lines = new();
        private readonly List<float> m_heights = new();
        // One style per shown line, each keeping its line's layout: the list is drawn every frame.
        private readonly List<Style> m_lineStyles = new();
        private int m_linesVersion = -1;
        private float m_linesWidth;
        // One style per button, so that each keeps its own label's layout.
        private Style? m_buttonStyle;
        private Style? m_showStyle;
        private Style? m_languageStyle;
        private Style? m_entryStyle;
        private float m_stylesScale = -1f;
        private LanguageType? m_labelLanguage;

        /// <summary>The entries' second parts (coloured stack traces), shared by the whole run.</summary>
        public static List<string> messages => Shared.messages;

        /// <summary>The entries' first parts (coloured messages); names[i] and messages[i] form entry i.</summary>
        public static List<string> names => Shared.names;

        /// <summary>Whether the list is drawn, for the whole run.</summary>
        public static bool Show
        {
            get => Shared.show;
            set => Shared.show = value;
        }

        /// <summary>The label of the show/hide button.</summary>
        public static string btnstr
        {
            get => Shared.btnstr;
            set => Shared.btnstr = value;
        }

        /// <summary>Whether the list is open because someone pressed "Show" (an error opens it without that); the tool bar follows it.</summary>
        public static bool openedByHand => Shared.openedByHand;

        private static SharedState Shared
        {
            get
            {
                SharedState? state = Host.GetService<SharedState>();
                if (state == null)
                {
                    state = new SharedState();
                    Host.SetService(state);
                }
                return state;
            }
        }

        public static void AddEntry(string name, string message)
        {
            SharedState shared = Shared;
            // Full: the oldest entry gives way.
            while (shared.names.Count >= Math.Max(1, messagesNum))
            {
                shared.names.RemoveAt(0);
                shared.messages.RemoveAt(0);
            }
            shared.names.Add(name);
            shared.messages.Add(message);
            shared.version++;
        }

        public static void Clear()
        {
            SharedState shared = Shared;
            shared.names.Clear();
            shared.messages.Clear();
            shared.version++;
        }

        /// <summary>An error or an exception opens the list; that is not a hand's doing, so the tool bar stays away.</summary>
        public static void Open()
        {
            Show = true;
            btnstr = HideLabel;
        }

        /// <summary>The show/hide button.</summary>
        public static void ToggleShow()
        {
            Show = !Show;
            btnstr = Show ? HideLabel : ShowLabel;
            Shared.openedByHand = Show;
        }

        /// <summary>Makes the current language the next enabled one (after the last, the first); nothing with none enabled.</summary>
        public static void NextLanguage()
        {
            MgrLanguage language = App.Language;
            List<string> enabled = language._CurrentSupportLanguageList;
            if (enabled.Count == 0)
            {
                return;
            }
            int index = Math.Max(0, enabled.LastIndexOf(language.GetLanguage().ToString()));
            int next = index + 1 < enabled.Count ? index + 1 : 0;
            if (Enum.TryParse(enabled[next], out LanguageType chosen))
            {
                App.Log(chosen.ToString());
                language.languageType = chosen;
            }
        }

        /// <summary>The size factor of the overlay for a screen width: whole multiples of 720 pixels.</summary>
        public static float ScaleFor(int screenWidth) => screenWidth / 720;

        /// <summary>The text of entry i as the list shows it.</summary>
        public static string EntryText(int i) => " <" + (i + 1) + "> " + names[i] + " : " + messages[i];

        protected override void Start() => scale = ScaleFor(Screen.Width);

        public void OnOverlay(OverlayPass pass)
        {
            float s = scale;
            float w = Screen.Width;
            float h = Screen.Height;
            KeepStyles(s);
            if (Overlay.Button(new Rect(w - 140f * s, h - 70f * s, 50f * s, 50f * s), ClearLabel, m_buttonStyle))
            {
                Clear();
            }
            if (Overlay.Button(new Rect(w - 70f * s, h - 70f * s, 50f * s, 50f * s), btnstr, m_showStyle))
            {
                ToggleShow();
            }
            if (!Show)
            {
                return;
            }
            var view = new Rect(25f * s, 10f * s, 0.8f * w, 0.5f * h);
            if (pass == OverlayPass.Draw)
            {
                Overlay.Color = s_panelColor;
                Overlay.Box(view);
                Overlay.Color = Color.White;
            }
            m_scrollPos = Overlay.BeginScrollView(view, m_scrollPos, new Rect(0f, 0f, 0.8f * w, 300f * s + 75000f));
            if (pass == OverlayPass.Draw)
            {
                DrawEntries(view.Width, 50f * s, view.Height);
            }
            Overlay.EndScrollView();
            KeepLanguageLabel();
            if (Overlay.Button(new Rect(70f, h - 70f * s, 50f * s, 50f * s), m_languageLabel, m_languageStyle))
            {
                NextLanguage();
            }
        }

        // Each entry below the last, wrapped at the view's width (wider text would be cut off by the view); only the
        // entries inside the view are laid out.
        private void DrawEntries(float width, float top, float viewHeight)
        {
            KeepLines(width);
            float y = top;
            float shownFrom = m_scrollPos.Y;
            float shownTo = m_scrollPos.Y + viewHeight;
            for (int i = 0; i < m_lines.Count; i++)
            {
                float height = m_heights[i];
                if (y + height >= shownFrom && y <= shownTo)
                {
                    Overlay.Label(new Rect(0f, y, width, height), m_lines[i], m_lineStyles[i]);
                }
                y += height;
            }
        }

        private void KeepLines(float width)
        {
            SharedState shared = Shared;
            if (m_linesVersion == shared.version && m_linesWidth == width)
            {
                return;
            }
            m_linesVersion = shared.version;
            m_linesWidth = width;
            m_lines.Clear();
            m_heights.Clear();
            for (int i = 0; i < shared.names.Count; i++)
            {
                string line = EntryText(i);
                foreach ((string tag, string light) in s_lightTints)
                {
                    line = line.Replace(tag, light, StringComparison.Ordinal);
                }
                if (m_lineStyles.Count <= i)
                {
                    m_lineStyles.Add(m_entryStyle!.Clone());
                }
                m_lines.Add(line);
                m_heights.Add(m_lineStyles[i].CalcHeight(line, width));
            }
        }

        private void KeepStyles(float s)
        {
            if (m_stylesScale == s && m_buttonStyle != null)
            {
                return;
            }
            m_stylesScale = s;
            // Unwrapped: "Language：" is wider than its button and reads better spilling over its sides than broken up.
            m_buttonStyle = new Style { FontSize = (int)(20f * s), Alignment = TextAnchor.MiddleCenter };
            m_showStyle = m_buttonStyle.Clone();
            m_languageStyle = m_buttonStyle.Clone();
            m_entryStyle = new Style { FontSize = (int)(10f * s), WordWrap = true, Border = new RectOffset(6, 6, 1, 1) };
            m_lineStyles.Clear();
            m_linesVersion = -1;
        }

        private void KeepLanguageLabel()
        {
            LanguageType current = App.Language.GetLanguage();
            if (m_labelLanguage != current || m_languageLabel.Length == 0)
            {
                m_labelLanguage = current;
                m_languageLabel = "Language：\n" + current;
            }
        }

        /// <summary>The console's lists and flags: one set for the whole run, whichever console draws them.</summary>
        private sealed class SharedState
        {
            public readonly List<string> messages = new();
            public readonly List<string> names = new();
            public bool show;
            public string btnstr = ShowLabel;
            public bool openedByHand;
            public int version;
        }
    }
}
