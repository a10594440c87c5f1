namespace RoboIslands.Engine.Tests.Rendering;

/// <summary>
/// Texts the game shows, for the glyph-coverage check. Add every label the content shows here (or feed the
/// table from the content's own label list once it has one).
/// </summary>
public static class LabelSamples
{
    public static readonly string[] All =
    {
        "Robo Islands",
        "开始游戏",
        "家长中心",
        // The test-build console and tool bar.
        "Clear",
        "Show",
        "Hide",
        "调试测试程序",
        "已启动！isLog : True; isWarning : False",
        "Language：\nEnglish",
        "语言跟随\nSystem",
        "系统语言\nChineseSimplified",
        "快速测试\n跳过",
        "该场景没有快速测试脚本",
        "16.7 ms (60 fps)",
        "0123456789 .,:;!?()[]<>+-*/=%#&@'\"_",
    };

    public static TheoryData<string> Table()
    {
        var data = new TheoryData<string>();
        foreach (string label in All)
        {
            data.Add(label);
        }
        return data;
    }
}
