/*
 * Shows what happens to squares: flipped tiles are tossed away, locks and star essence get effects
 * of their own, spears cross the board and fire blowers spit flames. OnSquareFlipped, ThrowSpear
 * and BreatheFire answer events, while Toss also serves holy water that finds no lock. Opened
 * locks and freed essence hold the board back through PauseBoard.
 */
using Highspire.Framework;
using Highspire.Match3;
using Direction = Highspire.Match3View.PeffectRowColDestroyer.Direction;

namespace Highspire.Match3View;

public sealed partial class VisualEffectsManagerVt
{
    const float SquareSize = 64, SpearHeadStart = 56;
    const int MiddleColumn = 9;

    void OnSquareFlipped(SquareType oldKind, Sprite[]? oldSprites, SceneObject square)
    {
        if (!HelpersGame.SquareIsUnFlipped(oldKind) || oldKind == SquareType.EXPLODER) return;
        var position = square.Position;
        Toss(position, oldSprites ?? [], reverse: square.Get<Square>().mX < MiddleColumn).Fade(true, 0.1f);
        switch (oldKind)
        {
            case SquareType.STICKY or SquareType.LOCK_HOLY_WATER or SquareType.LOCK_RUNE_NORMAL:
                Show(PrefabRunelockUnlocked, position, 5.01f);
                PauseBoard(1);
                break;
            case SquareType.STAR_ESSENCE:
                var essence = Spawn(PrefabStarEssence, position).Get<EffectStarEssence>();
                essence.Fade(true, 0.1f, 0);
                // Without a HUD counter the essence flies to its own place, so it still arrives
                // and reports StarEssenceGained.
                essence.BeginMovement(mStarEssenceRemaining?.Position ?? position, 0.7f, 0.3f);
                PauseBoard(0.6f);
                break;
            case SquareType.STAR_ESSENCE_COVERED:
                Show(PrefabStarEssenceCoverRemoved, position, 3);
                break;
        }
    }

    /// <summary>Runes and emblems are drawn larger than they are shown, so whatever is tossed is brought to a square's size.</summary>
    EffectSquareToss Toss(Vector2 position, Sprite[] sprites, bool reverse)
    {
        var picture = sprites.FirstOrDefault();
        // A picture 128 wide gets the scale 0.5; without a picture the scale is 1.
        var toss = Spawn(PrefabSquareToss, position).Scaled(SquareSize / (picture?.Size.X ?? SquareSize)).Get<EffectSquareToss>();
        toss.SetSprite(picture, sprites.ElementAtOrDefault(1), reverse);
        toss.Object.TweenScale(toss.Object.Scale * 0.55f, 1);
        return toss;
    }

    void ThrowSpear(GameEventQz request)
    {
        var (origin, direction) = (request.Item<Vector2>(1), (Direction)request.Item<int>(2));
        var (way, reach, seconds) = direction switch
        {
            Direction.Up => (Vector2.UnitY, Screen.Height, 1.8f),
            Direction.Down => (-Vector2.UnitY, Screen.Height, 1.8f),
            Direction.Left => (-Vector2.UnitX, Screen.Width, 3.2f),
            _ => (Vector2.UnitX, Screen.Width, 3.2f),
        };
        var spear = Spawn(PrefabRowColumnDestroyer, origin + way * SpearHeadStart).Get<PeffectRowColDestroyer>();
        // The target lies a full screen from the origin, so the spear leaves the screen from any
        // square shown on it.
        spear.Object.TweenLocalPosition(origin + way * reach, seconds);
        spear.mEffectID = request.Item<int>(0);
        spear.SetTimer(seconds, 0.01f);
        spear.DirectionSetter(direction);
        // AskForSpears sends three items, which this pattern does not match; a sender that adds
        // its collider as a fourth has the spear ignore it.
        if (request.Data<object[]>() is [_, _, _, Collider thrower]) spear.Object.Get<Collider>().Ignore(thrower);
    }

    void BreatheFire(SquareType kind, Square blower)
    {
        if (kind is < SquareType.FIRE_BLOWER_UP or > SquareType.FIRE_BLOWER_LEFT) return;
        // The angle comes from the kind's distance to FIRE_BLOWER_UP: 90 degrees for that kind, 0
        // for the next, then -90. The order of the enum's members therefore matters, for the range
        // check above too.
        Spawn(PrefabFlameJet, blower.Object.Position).Rotation = 90 - 90 * (kind - SquareType.FIRE_BLOWER_UP);
    }

    /// <summary>From a square's centre to the edge that a blow travelling that way meets.</summary>
    static Vector2 StruckSide(int direction) => SquareSize / 2 * direction switch
    {
        GenDefs.DIR_UP => -Vector2.UnitY,
        GenDefs.DIR_RIGHT => -Vector2.UnitX,
        GenDefs.DIR_DOWN => Vector2.UnitY,
        GenDefs.DIR_LEFT => Vector2.UnitX,
        _ => Vector2.Zero,
    };
}
