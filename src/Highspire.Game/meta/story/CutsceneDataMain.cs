namespace Highspire.Meta;

/// <summary>The lines of the scene's cutscenes.</summary>
public sealed class CutsceneDataMain : SceneSingleton<CutsceneDataMain>
{
    public CutsceneDataGroup[] Cutscenes = [];

    public static CutsceneDataGroup[]? GetCutsceneDataGroups() => mInstance?.Cutscenes;

    public static CutsceneDataGroup? GetCutsceneDataGroup(int pIx) => GetCutsceneDataGroups()?.ElementAtOrDefault(pIx);

    public static int GetCutsceneDataSize(int pIx) => GetCutsceneDataGroup(pIx)?.mCutsceneDatas.Length ?? 0;

    public static CutsceneData? GetCutsceneData(int pIx, int pDataIx) =>
        GetCutsceneDataGroup(pIx)?.mCutsceneDatas.ElementAtOrDefault(pDataIx);

    public sealed record CutsceneDataGroup(params CutsceneData[] mCutsceneDatas);

    /// <param name="mTimeDelay">The seconds for which the line stays; 0 for the usual time.</param>
    public sealed record CutsceneData(string mTextID, float mTimeDelay = 0, params Action[] mActions)
    {
        /// <summary>A sound id. A line that has one stays for as long as it is spoken.</summary>
        public string mVoiceover { get; init; } = "";
    }

    /// <param name="mAction">"before" or "after", an underscore and a verb.</param>
    /// <param name="mActionData">Who is to obey.</param>
    public sealed record Action(string mAction, string mActionData);
}
