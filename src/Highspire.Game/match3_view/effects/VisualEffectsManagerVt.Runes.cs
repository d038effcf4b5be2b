/*
 * Answers rune removals, colour destroyers, lightning, shuffles and highlights with pooled effects
 * and camera shakes. OnRuneRemoved sorts the removed runes: holy water goes to PourHolyWater,
 * while others may fly into a waiting lock or send a text to the moves counter, and then go
 * through Burst. Runes that clear a row or column queue SpawnRowArrow events, which ThrowSpear
 * turns into spears.
 */
using Highspire.Framework;
using Highspire.Match3;
using Direction = Highspire.Match3View.PeffectRowColDestroyer.Direction;

namespace Highspire.Match3View;

public sealed partial class VisualEffectsManagerVt
{
    const float LockFlightSpeed = 578;

    void OnRuneRemoved(Rune.RuneData rune)
    {
        if (rune.mRuneID < 0 || rune.IsMatcher) return;
        if (rune.mRuneID == RuneIds.RUNE_HOLY_WATER)
        {
            // Holy water gets an effect only when it leaves through the bottom; removed in another
            // way, it shows nothing here.
            if (rune.IsSetProperty(Rune.RuneProps.FellOutOfBottom)) PourHolyWater(rune);
            return;
        }

        // The result is ignored: without a waiting lock the rune just bursts.
        if (IsInPlay && rune.mRuneID > RuneIds.LAST_SPECIALRUNE) FlyIntoLock(rune, SquareType.LOCK_RUNE_NORMAL, fadeInTime: 0.2f);
        if (IsInPlay && rune.mRuneID is RuneIds.RUNE_LIFE or RuneIds.RUNE_DEATH) ShowMoveChange(rune);
        Burst(rune);
    }

    void Burst(Rune.RuneData rune)
    {
        var isBig = rune.mRuneID == RuneIds.RUNE_BOMB_BIG;
        // Bombs return before the modifiers below are looked at, so they ask for no spears.
        if (isBig || rune.mRuneID == RuneIds.RUNE_BOMB || rune.HasModifier(RuneModifiers.RUNEMODIF_BOMB))
        {
            Spawn(isBig ? PrefabRuneExplodesBIG : PrefabRuneExplodes, rune.mPosTarget).Get<PEffectMatchMade>().SetColor(Tint(rune.mRuneID));
            (isBig ? Shake.BigBomb : Shake.Bomb).StartIfIdle();
            return;
        }

        var splinters = rune.mRuneID == RuneIds.RUNE_EXPLODER ? PrefabLavaSquareExplodes : PrefabRuneMatched;
        Spawn(splinters, rune.mPosTarget).Get<PEffectMatchMade>().SetColor(Vivid(rune.mRuneID));
        if (rune.HasModifier(RuneModifiers.RUNEMODIF_CLEAR_COLUMN)) AskForSpears(rune.mPosTarget, Direction.Up, Direction.Down);
        else if (rune.HasModifier(RuneModifiers.RUNEMODIF_CLEAR_ROW)) AskForSpears(rune.mPosTarget, Direction.Left, Direction.Right);
    }

    static void AskForSpears(Vector2 origin, params ReadOnlySpan<Direction> directions)
    {
        // ThrowSpear reads this payload by index, so the order must stay: effect id, origin,
        // direction as an int.
        foreach (var direction in directions)
            GameEventManagerQz.EnqueueEvent(GameEvents.SpawnRowArrow,
                new object[] { PeffectRowColDestroyer.NoEffect, origin, (int)direction });
        Shake.Light.StartIfIdle();
    }

    bool FlyIntoLock(Rune.RuneData rune, SquareType kind, float fadeInTime)
    {
        if (!BoardManager.GetPosOfSquareType(kind, rune.mRuneID, out var lockPosition)) return false;
        var filler = Spawn(PrefabRunelockFiller, rune.mPosTarget);
        var frames = FramesOf(rune.mRuneID);
        filler.Get<SpriteAnimSimpleQz>().mSprArray = frames;
        // The first frame is set at once, because FlyingEffect calls for the animation only when
        // the flight is under way.
        filler.Get<SpriteView>().Sprite = frames.FirstOrDefault();
        var flight = filler.Get<EffectUnlockRune>();
        flight.RuneLockID = rune.mRuneID;
        flight.Fade(true, fadeInTime, 0);
        // The flight begins 0.1 seconds after the fade-in ends; at this speed 289 units take half
        // a second.
        flight.BeginMovementS(lockPosition, LockFlightSpeed, 0.1f);
        PauseBoard(0.25f);
        return true;
    }

    void PourHolyWater(Rune.RuneData rune)
    {
        AudioManager.PlaySfx("sfx_combine_anystone");
        // FlyIntoLock spawns nothing when it returns false, so the toss does not double a flight.
        if (FlyIntoLock(rune, SquareType.LOCK_HOLY_WATER, fadeInTime: 0.1f)) return;
        var toss = Toss(rune.mPosTarget, FramesOf(rune.mRuneID).Take(1).ToArray(), reverse: false);
        toss.SetSpeeds(new Vector2(0, 100), new Vector2(0, 200), new Vector2(0, 600));
        toss.Fade(true, 0.05f);
    }

    void ShowMoveChange(Rune.RuneData rune)
    {
        if (mMovesText is null) return;
        var isGain = rune.mRuneID == RuneIds.RUNE_LIFE;
        // The text becomes a child of the counter, so its start is converted to local coordinates,
        // and the move to zero ends on the counter 1.5 seconds after spawning.
        var text = Host.Pool.Spawn(PrefabMatchMadeLife, mMovesText.ToLocal(rune.mPosTarget), mMovesText);
        text.Get<Label>().Colour = isGain ? TextTemplates.Gain : TextTemplates.Loss;
        var effect = text.Get<EffectMatchMadeLife>();
        effect.LifeCycle(0.3f, 0.7f, 0.5f);
        effect.SetText(isGain ? "+1" : "-1", false);
        text.TweenLocalPosition(Vector2.Zero, 1.2f).After(0.3f).Eased(Ease.OutQuad);
    }

    void OnVisualEffect(VisualEffectData data)
    {
        if (data is not VisualEffectColorDestroyer { mType: VisualEffectTypeVt.ColorDestroyer, mRuneId: not -1 } destroyer) return;
        const float FlightTime = 0.4f, FirstDelay = 0.2f, Stagger = 0.02f;
        var start = destroyer.mStartPos;
        foreach (var (index, end) in destroyer.mEnds.Index())
        {
            var bolt = Spawn(PrefabColorDestroyer, start).Get<PeffectColorDestroyer>();
            // Bolts leave one after another: the one with index 5 starts at 0.2 + 0.02 * 5 = 0.3
            // seconds, and its timer gets one stagger more, 0.32.
            bolt.MoveOnPath2(MathHelper.GetPointsOnArc(start, end, Vector2.Distance(start, end), 10, 0), FlightTime,
                FirstDelay + Stagger * index);
            bolt.SetTimer(FlightTime, FirstDelay + Stagger * (index + 1), 2);
            bolt.SetColor(Tint(destroyer.mRuneId));
        }

        Shake.Light.StartIfIdle();
    }

    void Highlight(SceneObject piece)
    {
        if (piece.Find<Rune>() is not { mRuneData.mRuneID: not RuneIds.RUNE_ANY } rune) return;
        // Spawned as a child of the piece, the glow follows it as it moves.
        rune.ParticleSystemChild = Host.Pool.Spawn(PrefabSpecialRuneSpawn, Vector2.Zero, piece);
        Host.Pool.Despawn(rune.ParticleSystemChild, 4.01f);
    }

    void Strike(Vector2 position)
    {
        Show(mLightning, position, 0.5f);
        Shake.Lightning.Start();
    }

    void Whirl(Vector2 position)
    {
        Show(mShuffleEffects, position, 3);
        Shake.Shuffle.Start();
    }
}
