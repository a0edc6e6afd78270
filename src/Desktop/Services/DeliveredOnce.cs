namespace VaredadOrad.Desktop;

/// <summary>The ids of the injected notifications and messages already handed to the game, kept across relaunches.</summary>
static class DeliveredOnce
{
    const string FileName = "services-delivered.txt";

    /// <summary>Whether the id is new; if so it is kept as delivered from now on.</summary>
    public static bool Claim(string id)
    {
        var delivered = Read();
        if (id.Length == 0 || !delivered.Add(id))
            return false;
        SaveFolder.Write(FileName, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', delivered.Order()) + "\n"));
        return true;
    }

    static HashSet<string> Read() =>
        SaveFolder.Read(FileName) is { } bytes
            ? [.. System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries)]
            : [];
}
