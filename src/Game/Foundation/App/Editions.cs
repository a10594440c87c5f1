namespace RoboIslands.Game.Foundation;

/// <summary>The store editions by the names a start is given them with (the command line, the launch options).</summary>
public static class Editions
{
    /// <summary>The edition of a start that names none.</summary>
    public const ExportType Default = ExportType.GoogleFree;

    /// <summary>Every edition's name, in the order of <see cref="ExportType"/>.</summary>
    public static readonly string[] Names = Enum.GetNames<ExportType>();

    /// <summary>The named edition, in any case; the default when the name is missing or unknown.</summary>
    public static ExportType Parse(string? name) => Enum.TryParse(name, ignoreCase: true, out ExportType edition) ? edition : Default;
}
