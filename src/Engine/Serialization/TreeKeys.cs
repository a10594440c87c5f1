namespace RoboIslands.Engine.Serialization;

/// <summary>The keys of the object-tree file format.</summary>
internal static class TreeKeys
{
    public const int FormatVersion = 1;
    public const string Format = "format";
    public const string Roots = "roots";
    public const string Name = "name";
    public const string Tag = "tag";
    public const string Layer = "layer";
    public const string Active = "active";
    public const string Position = "position";
    public const string Rotation = "rotation";
    public const string Scale = "scale";
    public const string Components = "components";
    public const string Children = "children";
    public const string Type = "type";
    public const string Enabled = "enabled";
    public const string Fields = "fields";
    /// <summary>Rank in creation order among everything in the file, so updates and finds keep the builder's order.</summary>
    public const string Order = "order";

    /// <summary>A reference into the tree: [object index, component index], with -1 for the transform and -2 for the object itself.</summary>
    public const string Reference = "$ref";
    /// <summary>A built-in resource by its registry path.</summary>
    public const string Resource = "$res";
    /// <summary>An asset carried inside the same bundle, by its name there.</summary>
    public const string Asset = "$asset";
    /// <summary>The registered name of a value's type where it differs from the field's.</summary>
    public const string ValueType = "$type";
    /// <summary>A type value, by its registered name.</summary>
    public const string TypeValue = "$typeof";

    public const int TransformIndex = -1;
    public const int ObjectIndex = -2;
}
