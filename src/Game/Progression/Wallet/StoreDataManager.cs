namespace VaredadOrad.IAP;

/// <summary>The owner of the saved shop document.</summary>
public sealed class StoreDataManager : DocsDataManager
{
    public const string relativeFilePath = "Store/";
    public const string fileName = "StoreData";

    public static string FilePath => relativeFilePath + fileName;

    public static StoreDataManager Instance => PerApp.Get(static () => new StoreDataManager());

    /// <summary>The saved document, or a new empty one; never none.</summary>
    public static ShopData LoadStoreData() => Instance.LoadData<ShopData>(FilePath) ?? new ShopData();

    public static void SaveStoreData(ShopData data) => Instance.SaveData(FilePath, data);
}
