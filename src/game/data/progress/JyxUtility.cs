namespace SecondGear.Game;

/// <summary>Whole-game chores of the developer tools.</summary>
public static class JyxUtility
{
    static readonly string[] SavedFilePatterns = ["*.rec", "*.gif", "*.set", "*.png"];

    /// <summary>The full reset: every stored key and every save, event file and car picture is deleted. The caller restarts.</summary>
    public static void ClearSavedRecord()
    {
        Store.Clear();
        foreach (string pattern in SavedFilePatterns)
        {
            var files = DataFolder.List(pattern);
            Log.Error($"File [{pattern}] count {ComParse.Text(files.Count)}");
            foreach (string file in files.Where(DataFolder.Exists))
                DataFolder.Delete(file);
        }
    }
}
