using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tools;

/// <summary>
/// The test build's tool bar: a row of buttons on a canvas that switch the language handling and run the scene's
/// quick test. Built whenever its panel is enabled, torn down whenever it is disabled.
/// </summary>
public partial class InAppButtonView : Behaviour
{
    /// <summary>Present (as "true"): the language follows the device.</summary>
    public const string LanguageSystemKey = "LanguageSystem";

    public const string NoQuickTest = "该场景没有快速测试脚本";

    public const float CellHeight = 50f;

    public GameObject? _ButtonPrefabs;
    public List<GameObject> m_buttons = new();

    protected override void OnEnable() => BuildButtons();

    protected override void OnDisable() => ClearButtons();

    /// <summary>The language mode from the preference: the device's when "LanguageSystem" exists, the player's choice otherwise.</summary>
    public static void ApplyLanguageFollow() =>
        App.Language.type = Preferences.HasKey(LanguageSystemKey) ? LanguageMode.System : LanguageMode.Player;

    public void BuildButtons()
    {
        m_buttons.Clear();
        ApplyLanguageFollow();
        AddButton(ToggleLanguageFollow, text => text.Text = "语言跟随\n<color=green>" + App.Language.type + "</color>");
        AddButton(NextSystemLanguage, text => text.Text = "系统语言\n<color=green>" + App.Language.GetLanguage() + "</color>");
        AddButton(RunQuickTest, text => text.Text = "快速测试\n<color=green>跳过</color>");
        FitCells();
    }

    public void AddButton(Action? onClick, Action<Label>? refreshLabel)
    {
        if (_ButtonPrefabs == null)
        {
            return;
        }
        var entry = new ButtonEntry(onClick, refreshLabel);
        GameObject button = Instantiate(_ButtonPrefabs, Transform, keepWorld: false);
        m_buttons.Add(button);
        button.Transform.LocalScale = Vector3.One;
        entry.text = button.Transform.Children.Count > 0 ? button.Transform.Children[0].GameObject.Get<Label>() : null;
        button.SetActive(true);
        if (entry.text != null)
        {
            refreshLabel?.Invoke(entry.text);
        }
        if (button.Get<Button>() is { } click)
        {
            click.Click += entry.OnClick;
        }
    }

    /// <summary>The grid's cells share the canvas's width between the buttons, 50 units high.</summary>
    public void FitCells()
    {
        if (Get<GridLayout>() is not { } grid || m_buttons.Count == 0)
        {
            return;
        }
        float width = GetInParent<GuiRoot>()?.Size.X ?? Screen.Width;
        grid.CellSize = new Vector2((int)(width / m_buttons.Count), CellHeight);
    }

    public void ClearButtons()
    {
        foreach (GameObject button in m_buttons)
        {
            Destroy(button);
        }
        m_buttons.Clear();
    }

    public void ToggleLanguageFollow()
    {
        if (Preferences.HasKey(LanguageSystemKey))
        {
            Preferences.DeleteKey(LanguageSystemKey);
            App.Language.type = LanguageMode.Player;
        }
        else
        {
            Preferences.SetString(LanguageSystemKey, "true");
            App.Language.type = LanguageMode.System;
        }
        Preferences.Save();
    }

    public void NextSystemLanguage() => TestConsole.MyDebug.NextLanguage();

    public void RunQuickTest()
    {
        if (Finder.FindFirst<QuickTest>() is { } quickTest)
        {
            quickTest.Run();
        }
        else
        {
            App.LogError(NoQuickTest);
        }
    }
}
