using Highspire.Framework;

namespace Highspire.Playtest;

// The steps of the main road, each as a player takes it.
public sealed partial class Play
{
    /// <summary>Waits until a button has arrived, can be seen and can be used, and clicks it.</summary>
    public void Use(string button)
    {
        WaitUntil(() => TryFind(button) is { } found && HasArrived(found) && CanClick(found), what: $"the button \"{button}\"");
        Click(button);
    }

    /// <summary>Uses a button as <see cref="Use"/> does, and tells where it was clicked.</summary>
    public Vector2 Reach(string button)
    {
        WaitUntil(() => TryFind(button) is { } found && HasArrived(found) && CanClick(found), what: $"the button \"{button}\"");
        var point = PointOf(Find(button));
        Click(point);
        return point;
    }

    /// <summary>
    /// Reads every notice and closes it, the uppermost first, as a player must before going on. One that was closed a moment ago
    /// is on its way out and takes no second answer.
    /// </summary>
    public void CloseNotices()
    {
        IEnumerable<DialogInfo> Open() => Host.Stage.All<DialogInfo>().Where(notice => !notice.mIsFadingOut);
        SceneObject? Uppermost() => Open().Select(notice => notice.mUIObjects[DialogInfo.UIIDs.OKButton])
            .FirstOrDefault(button => HasArrived(button) && CanClick(button));
        while (Open().Any())
        {
            WaitUntil(() => Uppermost() is not null, what: "a notice that can be read and closed");
            Click(Uppermost()!);
            Wait(0.5f);
        }
    }

    public void EnterName(string name)
    {
        TypeName(name);
        Use("DialogTextEntry/OK");
    }

    /// <summary>Types into the question for a name, once it has come, and leaves it open.</summary>
    public void TypeName(string name)
    {
        WaitUntil(() => TryFind(nameof(DialogTextEntry)) is { } dialog && HasArrived(dialog), what: "the question for a name");
        Type(name);
    }

    /// <summary>From the main menu, as a player who has not played yet.</summary>
    public void MakeFirstChoices(string difficulty = "Choice_Casual", string limit = "Choice_Moves")
    {
        Use("Menu_Play");
        Use(difficulty);
        Use("Choice_Difficulty/Menu_Continue");
        Use(limit);
        Use("Choice_Limit/Menu_Continue");
    }

    /// <summary>Waits for a story scene, and clicks on its empty sky until something holds; by default, that the scene is over.</summary>
    public void ClickThrough(string scene, Func<bool>? until = null)
    {
        WaitForScene(scene);
        bool IsDone() => until?.Invoke() ?? Host.Stage.SceneName != scene;
        for (var clicks = 0; !TryWaitUntil(IsDone, seconds: 1); clicks++)
        {
            if (clicks == 30) throw Failure($"The scene \"{scene}\" does not move on.");
            Click(new Vector2(640, 360));
        }
    }

    /// <summary>Pages through the help that a new player's first board opens.</summary>
    public void ReadStartHelp()
    {
        foreach (var button in new[] { "Right", "Right", "Help_Play" }) Use($"{Match3View.StartHelpTemplate.Name}/{button}");
    }

    public void PassTheEnding(int choice = 0)
    {
        ClickThrough(SceneNames.EndScene, until: () => TryFind("Choice0") is not null);
        Use($"Choice{choice}");
        ClickThrough(SceneNames.EndScene);
    }

    static bool HasArrived(SceneObject? item) =>
        item is null || (!item.IsTweening && item.Find<CanvasGroup>()?.Alpha is null or > 0.99f && HasArrived(item.Parent));
}
