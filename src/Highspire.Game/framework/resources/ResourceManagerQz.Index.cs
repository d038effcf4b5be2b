/*
 * Builds the index that turns a group and a name, or a place in name order, into a full path.
 * OnStep reads the path list once while the game is loading and files each path under its folder's
 * name. Lookups come through PathOf or GetGroup, which answer null and log a warning when nothing
 * fits. Until the index is built, every lookup ends that way.
 */
namespace Highspire.Framework;

public sealed partial class ResourceManagerQz
{
    const string IndexResource = "ResourcesPath";

    /// <summary>
    /// Case is ignored first; names that differ only in case are then compared with the operands
    /// swapped, so "a" comes before "A" and both stay separate keys. Places given as numbers depend
    /// on this order.
    /// </summary>
    static readonly Comparer<string> NameOrder = Comparer<string>.Create((a, b) =>
        StringComparer.OrdinalIgnoreCase.Compare(a, b) is not 0 and var order ? order : string.CompareOrdinal(b, a));

    /// <summary>By group: the full paths by name.</summary>
    readonly Dictionary<string, SortedList<string, string>> mPaths = [];

    bool mIsInitialized;

    protected override void OnStep()
    {
        // While the index text is null the flag stays unset, so the next step tries again.
        if (mIsInitialized || GameManagerQz.GetGameState() != GameManagerQz.GameState.Loading || LoadFilePaths() is not { } paths) return;
        LoadResourceGroupPaths(paths);
        mIsInitialized = true;
    }

    static IEnumerable<string>? LoadFilePaths() =>
        Host.Resources.ReadText(IndexResource)?.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r'));

    void LoadResourceGroupPaths(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            var parts = path.Split('/');
            var name = Path.GetFileNameWithoutExtension(parts[^1]);
            // "UI/Cards/ace.png" gives group "Cards" and name "ace"; "ace.png", having no folder,
            // goes to group ".". Only the last folder counts, so "A/Cards" and "B/Cards" share one
            // group.
            var group = parts is [.., not "" and var folder, _] ? Path.GetFileNameWithoutExtension(folder) : ".";
            if (name == "") GenLog.Log("Error : {0} | {1}", "The path names nothing.", path);
            else if (!EntriesOf(group).TryAdd(name, path)) GenLog.Log("Error : {0} | {1}", "The group has this name already.", path);
        }

        foreach (var (group, entries) in mPaths)
        {
            GenLog.LogDebug("Group: {0}", group);
            GenLog.LogDebug(string.Concat(entries.Select(entry => string.Format("\t{0}: {1}\n", entry.Key, entry.Value))));
        }
    }

    SortedList<string, string> EntriesOf(string group) => mPaths.GetValueOrDefault(group) ?? (mPaths[group] = new(NameOrder));

    static SortedList<string, string>? GetGroup(string pGroup)
    {
        if (_mInstance?.mPaths.GetValueOrDefault(pGroup) is { } entries) return entries;
        var format = pGroup == ""
            ? "{0}.GetGroup(): Invalid Parameters: pGroup: [{1}]: StackTrace:\n{2}"
            : "{0}.GetGroup(): Failed to get Group: [{1}], StackTrace:\n{2}";
        GenLog.LogWarning(format, mClassName, pGroup, GenLog.StackHere);
        return null;
    }

    /// <param name="key">A name, or a place in the group's name order.</param>
    static string? GetFullPath(object key, string pGroup)
    {
        if (!AreValid(nameof(GetFullPath), key, pGroup)) return null;
        var entries = _mInstance?.mPaths.GetValueOrDefault(pGroup);
        // A place past the end gives null instead of throwing. The cast relies on callers passing
        // only an int or a string.
        var path = key is int index ? entries?.Values.ElementAtOrDefault(index) : entries?.GetValueOrDefault((string)key);
        if (path is null) Warn(nameof(GetFullPath), "Failed to get filepath", key, pGroup);
        return path;
    }

    static string? PathOf(string operation, object key, string group)
    {
        var path = GetFullPath(key, group);
        // GetFullPath has warned already; this second warning names the operation that asked.
        if (path is null) Warn(operation, "Failed to get filepath", key, group);
        return path;
    }

    static bool AreValid(string operation, object key, string group)
    {
        // Place 0 is valid and negative ones are not. The upper bound is left to GetFullPath,
        // which knows the group's size.
        var valid = key is not (null or "" or < 0) && group != "";
        if (!valid) Warn(operation, "Invalid Parameters", key, group);
        return valid;
    }

    static void Warn(string operation, string what, object? key, string group)
    {
        var keyName = key is not int ? "pPath" : operation == nameof(GetFullPath) ? "pID" : "pIx";
        GenLog.LogWarning("{0}.{1}(): {2}: {3}: [{4}], pGroup: [{5}]", mClassName, operation, what, keyName, key, group);
    }
}
