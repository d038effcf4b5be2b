namespace Highspire.Player;

public static class ListPadding
{
    /// <summary>Appends zeros until the list has at least <paramref name="count"/> entries.</summary>
    public static void PadTo<T>(this List<T> list, int count) where T : struct
    {
        while (list.Count < count) list.Add(default);
    }
}
