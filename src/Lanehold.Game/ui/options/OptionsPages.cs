namespace Lanehold.Game.Ui.Options;

/// <summary>
/// The pages of the options board after its own first page of settings, in tab order. Another part of
/// the game adds its page here once at start-up (the key bindings do: <c>OptionsPages.Add(new("controls", …))</c>);
/// every board opened afterwards shows a tab for it.
/// </summary>
public static class OptionsPages
{
    public const string General = "general";
    private static readonly List<OptionsPage> Added = new();

    public static IReadOnlyList<OptionsPage> Extra => Added;

    /// <summary>Adds a page, or replaces the one with the same id (a second registration is harmless).</summary>
    public static void Add(OptionsPage page)
    {
        if (page.Id == General) throw new ArgumentException("the first page is the board's own", nameof(page));
        int i = Added.FindIndex(p => p.Id == page.Id);
        if (i >= 0) Added[i] = page;
        else Added.Add(page);
    }

    public static void Remove(string id) => Added.RemoveAll(p => p.Id == id);
}
