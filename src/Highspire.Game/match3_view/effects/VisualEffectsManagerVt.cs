/*
 * Connects board events to visual effects and holds the templates they are spawned from. OnStart
 * ties the events to handlers, which bring effects in through Spawn or Show, and OnStep drives the
 * delayed words of praise. Show also sets the time after which the pool takes the effect back.
 * PauseBoard stops refills and automatic matches while an effect needs the board to stand still.
 */
using Highspire.Framework;
using Highspire.Match3;

namespace Highspire.Match3View;

/// <summary>
/// Turns what the board reports into pooled effects. Its object stands at the origin, so its children's places are the world's.
/// </summary>
public sealed partial class VisualEffectsManagerVt : Component
{
    public enum VisualEffectTypeVt { None, RuneMatched, RowDestroyer, ColumnDestroyer, Bomb, ColorDestroyer }

    public class VisualEffectData
    {
        public VisualEffectTypeVt mType;
    }

    /// <summary>
    /// Asks for one bolt from mStartPos to each point in mEnds, in a tint of the colour of mRuneId.
    /// </summary>
    public sealed class VisualEffectColorDestroyer : VisualEffectData
    {
        /// <summary>
        /// OnVisualEffect ignores the request while this is -1, so the sender has to set it.
        /// </summary>
        public int mRuneId = -1;
        public Vector2 mStartPos;
        public List<Vector2> mEnds = [];
        public float mDelay;

        /// <summary>
        /// OnVisualEffect checks mType as well as the class, so both must agree.
        /// </summary>
        public VisualEffectColorDestroyer() => mType = VisualEffectTypeVt.ColorDestroyer;
    }

    public Template PrefabRuneMatched { get; } = new(BurstTemplates.RuneMatched);
    public Template PrefabRuneExplodes { get; } = new(BurstTemplates.Bomb);
    public Template PrefabRuneExplodesBIG { get; } = new(BurstTemplates.BigBomb);
    public Template PrefabLavaSquareExplodes { get; } = new(BurstTemplates.Lava);
    public Template PrefabFlameJet { get; } = new(BurstTemplates.FlameJet);
    public Template PrefabCollisonEffect { get; } = new(BurstTemplates.Collision);
    public Template PrefabSparksRecoil { get; } = new(BurstTemplates.Recoil);
    public Template PrefabStarEssenceCoverRemoved { get; } = new(BurstTemplates.IceBreaking);
    public Template PrefabSpecialRuneSpawn { get; } = new(BurstTemplates.SpecialRune);
    public Template PrefabRunelockUnlocked { get; } = new(BurstTemplates.Unlocking);
    public Template mLightning { get; } = new(BurstTemplates.Lightning);
    public Template mShuffleEffects { get; } = new(BurstTemplates.Shuffle);
    public Template PrefabRowColumnDestroyer { get; } = new(FlightTemplates.Spear);
    public Template PrefabColorDestroyer { get; } = new(FlightTemplates.ColourBolt);
    public Template PrefabSquareToss { get; } = new(FlightTemplates.TossedTile);
    public Template PrefabStarEssence { get; } = new(FlightTemplates.StarEssence);
    public Template PrefabRunelockFiller { get; } = new(FlightTemplates.LockFiller);
    public Template PrefabMatchMadeLife { get; } = new(TextTemplates.MoveText);
    /// <summary>
    /// SetPopUpTxt uses its index both here and to choose the movement, so the order must match its
    /// cases: 0 greets, 1 to 3 praise chains.
    /// </summary>
    public Template[] mPopTxtList { get; } = TextTemplates.Praise();

    /// <summary>The HUD's moves counter; none in a mini-game.</summary>
    public SceneObject? mMovesText { get; init; }

    /// <summary>The HUD's star-essence counter; none in a mini-game.</summary>
    public SceneObject? mStarEssenceRemaining { get; init; }

    /// <summary>
    /// Looked up when an event is handled: runes removed outside play still burst, but fill no lock
    /// and send no text to the moves counter.
    /// </summary>
    static bool IsInPlay => PlayHandler.GetPlayState() == PlayHandler.PlayState.GamePlay;

    protected override void OnStart()
    {
        // Data reads the payload as one object and Item reads one entry by its index, so senders
        // must keep to these types and this order.
        this.Listen(GameEvents.RuneRemoved, e => OnRuneRemoved(e.Data<Rune.RuneData>()));
        this.Listen(GameEvents.SpawnVisualEffect, e => OnVisualEffect(e.Data<VisualEffectData>()));
        this.Listen(GameEvents.RuneAnimInFinished, _ => Greet());
        this.Listen(GameEvents.CallLightning, e => Strike(e.Data<Vector2>()));
        this.Listen(GameEvents.ShuffleEffects, e => Whirl(e.Data<Vector2>()));
        this.Listen(GameEvents.SquareFlipped, e => OnSquareFlipped(e.Item<SquareType>(0), e.Item<Sprite[]>(1), e.Item<SceneObject>(2)));
        this.Listen(GameEvents.MatchMadeAuto, e => PraiseChain(e.Data<RuneMatchResult>()));
        // The payload is an index into mPopTxtList; one outside the list shows nothing.
        this.Listen(GameEvents.PopUpText, e => PraiseAtCentre(e.Data<int>()));
        this.Listen(GameEvents.SpawnRowArrow, ThrowSpear);
        this.Listen(GameEvents.ApplyTileEffect, e => BreatheFire(e.Item<SquareType>(0), e.Item<Square>(1)));
        this.Listen(GameEvents.ShowVfxSparks, e => Show(PrefabCollisonEffect, e.Data<Vector2>(), 1.01f));
        this.Listen(GameEvents.ShowVfxBombExplosion, e => Spawn(PrefabRuneExplodes, e.Item<Vector2>(0)));
        this.Listen(GameEvents.ShowVfxLavaBombExplosion, e => Spawn(PrefabLavaSquareExplodes, e.Item<Vector2>(0)));
        // The sparks sit on the struck edge: for a blow going up, 32 below the square's centre.
        this.Listen(GameEvents.ShowRecoilSparks, e => Show(PrefabSparksRecoil, e.Item<Vector2>(0) + StruckSide(e.Item<int>(1)), 1.01f));
        this.Listen(GameEvents.ShowRuneSpawningHighlight, e => Highlight(e.Item<SceneObject>(0)));
        this.Listen(GameEvents.ShowRuneLockUnlocking, e => Show(PrefabRunelockUnlocked, e.Item<Vector2>(0), 4.01f));
    }

    protected override void OnStep() => UpdateVisualEffects(Host.Clock.Delta);

    SceneObject Spawn(Template template, Vector2 position) => Host.Pool.Spawn(template, position, Object);

    void Show(Template template, Vector2 position, float seconds) => Host.Pool.Despawn(Spawn(template, position), seconds);

    /// <summary>Holds refill and cascades back for a moment. Holds are counted, so they may overlap.</summary>
    void PauseBoard(float seconds)
    {
        // Each hold must be released exactly once. If holds of 1 and 0.6 seconds start together,
        // the first release leaves one hold standing and the board moves again after 1 second.
        ToggleBoard(false);
        After(seconds, () => ToggleBoard(true));

        // Both switches get the same value, so a hold covers refills and matches alike.
        static void ToggleBoard(bool enable)
        {
            RuneSpawner.ToggleAutoGlimdrop(enable);
            RuneSwapAndMatch.ToggleAutoMatch(enable);
        }
    }
}
