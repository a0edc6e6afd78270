namespace VaredadOrad.Portrait;

/// <summary>A configuration that is a list of items named by their ids.</summary>
public abstract class ItemsConfig<T> : SettingsAsset
    where T : class
{
    public T[] items = [];

    public string[] Identifiers => Array.ConvertAll(items, IdOf);

    public bool IndexValid(int index) => index >= 0 && index < items.Length;

    /// <summary>The id at an index; empty out of range.</summary>
    public string GetIdentifier(int index) => IndexValid(index) ? IdOf(items[index]) : "";

    /// <summary>The index of the first item with an id; -1 for none.</summary>
    public int GetIndex(string id) => Array.FindIndex(items, item => IdOf(item) == id);

    public T? GetElement(int index) => IndexValid(index) ? items[index] : null;

    public T? GetElement(string id) => Array.Find(items, item => IdOf(item) == id);

    protected abstract string IdOf(T item);
}
