/*
 * Opens the lock in both looks for each language index and checks which of its two notes is
 * active. LooksAndLanguages supplies the full cross product, and each row builds its own LockRig,
 * so no language choice carries over through the view.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Ui;

public class NumLockLanguageTests
{
    public static TheoryData<bool, int> LooksAndLanguages()
    {
        var data = new TheoryData<bool, int>();
        foreach (bool alternative in new[] { false, true })
        {
            for (int language = 0; language < MgrLanguage.LanguageCount; language++)
            {
                data.Add(alternative, language);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LooksAndLanguages))]
    public void Both_looks_show_exactly_one_note_the_chinese_one_only_for_chinese(bool alternative, int language)
    {
        var rig = new LockRig();
        // Sets one bit per language index; with three languages, (1 << 3) - 1 = 7. The order
        // matters: LockRig's constructor selects English, so the row's language is set after it
        // and before Open.
        App.Language.selectLanguage = (1 << MgrLanguage.LanguageCount) - 1;
        App.Language.SetLanguage(language);
        NumLockView view = rig.Open(withCancel: true, alternative);

        bool chinese = view.Transform.FindChild("Tip_CN")!.GameObject.ActiveSelf;
        bool english = view.Transform.FindChild("Tip_EN")!.GameObject.ActiveSelf;
        Assert.Equal(language == (int)LanguageType.Chinese, chinese);
        Assert.NotEqual(chinese, english);
        Assert.Equal(ViewBase.CodeOf((LanguageType)language), view.language);
        Assert.Equal(alternative ? "DeferredPayNumLockView" : "NumLockView", view.Name.Replace("(Clone)", string.Empty));
    }
}
