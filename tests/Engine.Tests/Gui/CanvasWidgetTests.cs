/*
 * Drives the input field, toggle, button and event trigger through simulated touches and keys, and
 * checks the events they raise. The constructor builds one field with its text and placeholder
 * labels, plus a second element to press away from it. Touch scripts and key helpers feed the
 * fixture's host and step it, and the tests then compare the shared fixture log or local lists, in
 * which order matters as much as content.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Input;

namespace RoboIslands.Engine.Tests.Gui;

public class CanvasWidgetTests
{
    private readonly GuiFixture m_fixture = new();
    private readonly InputField m_field;
    private readonly Label m_placeholder;

    public CanvasWidgetTests()
    {
        GameObject fieldObject = m_fixture.Element("Field", Vector2.Zero, width: 300, height: 60, logMessages: false);
        m_field = fieldObject.Add<InputField>();
        m_field.TextComponent = new GameObject("Text", fieldObject.Transform).Add<Label>();
        m_placeholder = new GameObject("Placeholder", fieldObject.Transform).Add<Label>();
        m_field.Placeholder = m_placeholder;
        m_field.EndEdit += text => m_fixture.Log.Add("EndEdit " + text);
        // Lies 400 units below the field and is 200 high, so it cannot overlap the field, and a
        // tap on it counts as a press outside.
        m_fixture.Element("Elsewhere", new Vector2(0f, -400f));
        m_fixture.Frame();
    }

    private void Type(string text)
    {
        m_fixture.Host.Input.Type(text);
        m_fixture.Frame();
    }

    private void PressKey(Key key)
    {
        m_fixture.Host.Input.KeyPress(key);
        m_fixture.Host.StepFrames(2);
    }

    [Fact]
    public void Enter_ends_the_edit_once_with_the_text_and_a_handler_may_clear_it()
    {
        // This handler is added after the logging one from the constructor. The log still holds
        // "12" because the text arrives as an argument, even though the field is empty afterwards.
        m_field.EndEdit += _ => m_field.Text = string.Empty;
        TouchScript.Run(m_fixture, "tap Field");
        Assert.True(Ui.HasTextFocus);
        Type("12x");
        PressKey(Key.Backspace);
        Assert.Equal("12", m_field.TextComponent!.Text);
        Assert.False(m_placeholder.Enabled);

        PressKey(Key.Enter);
        // The first Enter already dropped the focus, so this one must not raise EndEdit again.
        PressKey(Key.Enter);

        Assert.Equal(new[] { "EndEdit 12" }, m_fixture.Log.Entries);
        Assert.Equal(string.Empty, m_field.Text);
        Assert.False(Ui.HasTextFocus);
        m_fixture.Frame();
        Assert.True(m_placeholder.Enabled);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_before_that_press_and_code_sets_raise_nothing()
    {
        TouchScript.Run(m_fixture, "tap Field");
        Type("5");
        // Replaces the typed "5" without raising EndEdit. The later press elsewhere then reports
        // "5.5", the current text, ahead of that element's own press.
        m_field.Text = "5.5";
        Assert.Empty(m_fixture.Log.Entries);

        TouchScript.Run(m_fixture, "tap Elsewhere");

        Assert.Equal(new[] { "EndEdit 5.5", "Elsewhere.press", "Elsewhere.release", "Elsewhere.click" }, m_fixture.Log.Entries);
    }

    [Fact]
    public void Game_keys_can_tell_a_field_is_being_edited_and_escape_leaves_it_alone()
    {
        TouchScript.Run(m_fixture, "tap Field");
        Type("gr");
        PressKey(Key.Escape);

        Assert.True(Ui.HasTextFocus);
        Assert.Equal("gr", m_field.Text);
        Assert.Empty(m_fixture.Log.Entries);
        // Deactivating the field ends the edit inside this call: the focus is gone and EndEdit is
        // logged without another frame.
        m_field.GameObject.SetActive(false);
        Assert.False(Ui.HasTextFocus);
        Assert.Equal(new[] { "EndEdit gr" }, m_fixture.Log.Entries);
    }

    [Fact]
    public void A_toggle_raises_its_change_only_when_the_value_changes()
    {
        GameObject box = m_fixture.Element("Toggle", new Vector2(400f, 0f), logMessages: false);
        Toggle toggle = box.Add<Toggle>();
        var changes = new List<bool>();
        toggle.ValueChanged += changes.Add;

        // The toggle starts off, so this set raises nothing. The next line raises true, the
        // repeated true is ignored, and the tap flips it to false.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        TouchScript.Run(m_fixture, "tap Toggle");

        Assert.Equal(new[] { true, false }, changes);
    }

    [Fact]
    public void A_button_clicks_on_press_and_release_over_it_and_an_event_trigger_list_can_be_replaced()
    {
        GameObject buttonObject = m_fixture.Element("Button", new Vector2(-400f, 0f), logMessages: false);
        Button button = buttonObject.Add<Button>();
        int clicks = 0;
        button.Click += () => clicks++;
        EventTrigger trigger = buttonObject.Add<EventTrigger>();
        var fired = new List<string>();
        trigger.Entries.Add(new EventTriggerEntry(EventTriggerType.PointerClick, () => fired.Add("old")));
        trigger.Entries = new List<EventTriggerEntry> { new(EventTriggerType.PointerClick, () => fired.Add("new")) };

        // The tap is a full click. The second press is released over another element, so it must
        // add neither a click nor a trigger call.
        TouchScript.Run(m_fixture, "tap Button; down Button; up Elsewhere");

        Assert.Equal(1, clicks);
        Assert.Equal(new[] { "new" }, fired);
    }
}
