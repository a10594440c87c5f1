namespace RoboIslands.Engine.Rendering;

/// <summary>Text from outside (a server, a file name) put into a line that is drawn with colour tags.</summary>
public static class TextTags
{
    internal const string LessThanName = "lt";

    /// <summary>The tag that draws a plain '&lt;'.</summary>
    public const string LessThan = "<" + LessThanName + ">";

    /// <summary>The text with every '&lt;' written as <see cref="LessThan"/>, so none of it reads as a tag; shown exactly as given.</summary>
    public static string Escape(string? text) =>
        string.IsNullOrEmpty(text) || !text.Contains('<') ? text ?? string.Empty : text.Replace("<", LessThan);
}
