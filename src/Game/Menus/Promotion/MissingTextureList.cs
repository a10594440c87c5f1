namespace RoboIslands.Game.Menus;

/// <summary>
/// The text of a missing-picture list: each file name followed by "|". Entries are whole names, so a name that ends
/// with another never matches it. At most <see cref="PromotionDocuments.MaxEntries"/> names are kept.
/// </summary>
public static class MissingTextureList
{
    public const char Separator = '|';

    /// <summary>The names in stored order, empty parts dropped; an absent or empty text is an empty list.</summary>
    public static List<string> Parse(string? text)
    {
        var names = new List<string>();
        if (string.IsNullOrEmpty(text))
        {
            return names;
        }
        foreach (string part in text.Split(Separator))
        {
            if (part.Length > 0 && !names.Contains(part))
            {
                names.Add(part);
                if (names.Count == PromotionDocuments.MaxEntries)
                {
                    break;
                }
            }
        }
        return names;
    }

    public static string Join(List<string> names)
    {
        var text = new System.Text.StringBuilder();
        foreach (string name in names)
        {
            text.Append(name).Append(Separator);
        }
        return text.ToString();
    }
}
