namespace VaredadOrad.IAP;

/// <summary>Owns the saved shop document.</summary>
public sealed class StoreDataManager : DocsDataManager
{
    public const string relativeFilePath = "Store/";
    public const string fileName = "StoreData";

    StoreDataManager() { }

    public static StoreDataManager Instance => PerApp.Get(static () => new StoreDataManager());

    public static string FilePath => relativeFilePath + fileName;

    /// <summary>The saved document, or a new empty one.</summary>
    public static ShopData LoadStoreData() => Instance.LoadData<ShopData>(FilePath) ?? new ShopData();

    public static void SaveStoreData(ShopData data) => Instance.SaveData(FilePath, data);
}
