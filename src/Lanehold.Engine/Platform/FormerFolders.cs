namespace Lanehold.Engine;

/// <summary>
/// Builds before this one kept the save and settings in the XDG folders on every system. Where
/// the system now has folders of its own (Windows, macOS), the first start copies those files
/// over; the old save is renamed, never deleted, so nothing is lost if anything goes wrong.
/// </summary>
public static class FormerFolders
{
    public const string MovedSuffix = ".moved";

    /// <summary>Copies the old folder's files into the new one, unless the new one has a save already.</summary>
    /// <returns>What was done, for the log, or null when there was nothing to do.</returns>
    public static string? Move(string formerData, string formerConfig, UserFolders now, string saveName = "save.json", string settingsName = "settings.json")
    {
        var oldSave = Path.Combine(formerData, saveName);
        var newSave = Path.Combine(now.Data, saveName);
        if (SamePlace(formerData, now.Data) || File.Exists(newSave) || !File.Exists(oldSave)) return null;
        try
        {
            Directory.CreateDirectory(now.Data);
            foreach (var file in Directory.GetFiles(formerData)) CopyIfMissing(file, Path.Combine(now.Data, Path.GetFileName(file)));
            var oldSettings = Path.Combine(formerConfig, settingsName);
            if (!SamePlace(formerConfig, now.Config) && File.Exists(oldSettings))
            {
                Directory.CreateDirectory(now.Config);
                CopyIfMissing(oldSettings, Path.Combine(now.Config, settingsName));
            }
            // the copy is whole (it was checked): only now the old save stops being the one found
            File.Move(oldSave, oldSave + MovedSuffix, overwrite: true);
            return $"save: moved {formerData} to {now.Data} (the old save is kept as {oldSave + MovedSuffix})";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"save: could not move {formerData} to {now.Data} ({e.Message}); the old files are left as they were";
        }
    }

    private static void CopyIfMissing(string from, string to)
    {
        if (File.Exists(to)) return;
        var tmp = to + ".tmp";
        File.Copy(from, tmp, overwrite: true);
        if (!File.ReadAllBytes(from).AsSpan().SequenceEqual(File.ReadAllBytes(tmp)))
        {
            File.Delete(tmp);
            throw new IOException($"the copy of {from} differs from it");
        }
        File.Move(tmp, to);
    }

    private static bool SamePlace(string a, string b) =>
        string.Equals(Path.GetFullPath(a).TrimEnd(Path.DirectorySeparatorChar), Path.GetFullPath(b).TrimEnd(Path.DirectorySeparatorChar),
            OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
}
