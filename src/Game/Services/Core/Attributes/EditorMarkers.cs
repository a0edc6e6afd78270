namespace Stelvar;

// Markers that configuration fields carry for editing tools. The game reads none of them: they change nothing at run
// time, and only say how a tool should show and check the field.

/// <summary>A text field that holds an asset's path.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class AssetPathAttribute(Type? objectKind = null) : Attribute
{
    public Type? ObjectKind { get; } = objectKind;
    public bool IncludeExtension { get; init; }
    public string StripFromPath { get; init; } = "";
    public string[] SearchedDirectories { get; init; } = [];
    public bool AllowEmpty { get; init; } = true;
    public bool AllowSearch { get; init; } = true;
    public bool ConsumeDragAndDrop { get; init; } = true;
}

/// <summary>A text field that holds a folder's path.</summary>
public sealed class DirectoryPathAttribute(Type? objectKind = null) : AssetPathAttribute(objectKind);

/// <summary>A text field that holds a template's path.</summary>
public sealed class TemplatePathAttribute(Type? objectKind = null) : AssetPathAttribute(objectKind);

/// <summary>A text field that holds a resource's path.</summary>
public sealed class ResourceObjectPathAttribute(Type? objectKind = null) : AssetPathAttribute(objectKind);

/// <summary>A text field that holds the path of a file packed with the game.</summary>
public sealed class PackagedDataPathAttribute(Type? objectKind = null) : AssetPathAttribute(objectKind);

/// <summary>The base of the markers whose field is picked from a list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SelectorAttribute : Attribute
{
    public string DisplayLabel { get; init; } = "";
    public bool AllowEmpty { get; init; } = true;
    public bool AllowManualInput { get; init; }
    public bool AllowSearch { get; init; } = true;
    public bool CaseSensitiveSearch { get; init; }
    public string EmptyLabel { get; init; } = "<Empty>";
}

/// <summary>How a scene is named in a scene field.</summary>
public enum SceneSelectorMode
{
    Name = 0,
    Path = 1,
    Guid = 2,
}

/// <summary>A field that names a scene.</summary>
public sealed class SceneSelectorAttribute(SceneSelectorMode mode = SceneSelectorMode.Name) : SelectorAttribute
{
    public SceneSelectorMode Mode { get; } = mode;
}

/// <summary>A field that names a type deriving from a base.</summary>
public sealed class TypeSelectorAttribute(Type baseType) : SelectorAttribute
{
    public Type BaseType { get; } = baseType;
    public bool IncludeBaseType { get; init; }
    public Type[] ExcludeDerivingFrom { get; init; } = [];
}

/// <summary>How a value chosen from another field's content is kept.</summary>
public enum SelectFromContentMode
{
    Content = 0,
    Index = 1,
}

/// <summary>A field whose value is chosen from another field's content.</summary>
public sealed class SelectFromContentAttribute(
    string fieldName,
    SelectFromContentMode mode = SelectFromContentMode.Content
) : SelectorAttribute
{
    public string FieldName { get; } = fieldName;
    public SelectFromContentMode Mode { get; } = mode;
}

/// <summary>A coloured header above the field; the colour may be given in hexadecimal, with a '#'.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColoredHeaderAttribute(string label, string colour = "#FFFFFF") : Attribute
{
    public string Label { get; } = label;
    public string Colour { get; } = colour;
}

/// <summary>Which buttons each element of a shown list has.</summary>
public enum ListButtons
{
    Swap = 0,
    Remove = 1,
    Both = 2,
    None = 3,
}

/// <summary>How a list field is shown, and the handler told of its changes.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ListDrawerConfigurationAttribute : Attribute
{
    public bool IncludeElementCount { get; init; } = true;
    public bool SearchBar { get; init; }
    public int ItemsPerPage { get; init; } = 10;
    public bool AddButton { get; init; } = true;
    public ListButtons Buttons { get; init; } = ListButtons.Both;
    public bool Foldout { get; init; } = true;
    public Type? ModificationHandler { get; init; }
}

/// <summary>A text shown as a date.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DateTimeFormatAttribute : Attribute;

/// <summary>A text shown as a duration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TimeSpanFormatAttribute : Attribute;

/// <summary>A field shown but not editable.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisableEditAttribute : Attribute;

/// <summary>A field shown as a plain label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayAsLabelAttribute : Attribute;

/// <summary>A field marked when it is empty, or when it is filled if asked the other way round.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HighlightIfNullOrEmptyAttribute(bool highlightIfCorrect = false) : Attribute
{
    public bool HighlightIfCorrect { get; } = highlightIfCorrect;
}
