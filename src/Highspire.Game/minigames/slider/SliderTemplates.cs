/*
 * Builds the slider game's objects. Board holds the manager and its templates, Field makes the
 * walls, the exit and the parent of the blocks, and Block makes one kind of block. All of the
 * field is measured in the tables' units and shrunk by FieldScale. The colliders are cut so that
 * blocks at rest touch nothing, yet the main block overlaps the exit when it snaps to ExitX.
 */
using Highspire.Match3View;
using static Highspire.MiniGames.SliderTables;

namespace Highspire.MiniGames;

static class SliderTemplates
{
    const float FieldScale = 0.75f, Half = Side * Pitch / 2, Wall = 100;

    /// <summary>How much smaller than its cells a block's collider is, so that neighbours at rest never touch.</summary>
    const float Slack = 6;

    /// <summary>How far short of the exit position the main block meets the exit.</summary>
    const float SnapReach = 8.5f;

    /// <summary>The glow in the gate while the key waits beside it: how far out from the field's edge, and how wide.</summary>
    const float BeckonReach = 70;

    static readonly Vector2 BeckonScale = new(3, 2.2f);

    /// <summary>
    /// Shared by the field and the sparkles, which are not the field's child: they need the same
    /// lift and apply FieldScale themselves, 413 * 0.75 = 309.75, to sit at the gate.
    /// </summary>
    static readonly Vector2 Lift = new(0, 30);

    /// <summary>The middle of the field in the tables' space.</summary>
    static readonly Vector2 Middle = new(VerticalX[ExitRow], HorizontalY[ExitRow]);

    public static SceneObject Board() =>
        new SceneObject("SliderBoard",
                Sparkles.Waiting(Sparkles.Twinkles(40, 520, Sparkles.Gold) with { Rate = 50, Duration = 2, Life = (0.7f, 1.4f) })
                    .At(Lift + new Vector2(Half * FieldScale, 0)).As(out ParticleEmitter sparkles))
            .With(new SliderBoardManager
            {
                mSliderGameBoard = new(Field),
                mMainHorizontalSlider = Block("Main", 2, 1),
                m2HSlider = Block("2H", 2, 1),
                m2VSlider = Block("2V", 1, 2),
                m3HSlider = Block("3H", 3, 1),
                m3VSlider = Block("3V", 1, 3),
                mPsys = sparkles,
            });

    static SceneObject Field()
    {
        // Half is 413, so walls centred at 463 have their inner faces on the field's edge. The
        // right side has two pieces, 354 long and centred at 236 above and below, which cover 59
        // to 413 and leave a gate one cell high.
        const float Beyond = Half + Wall / 2, Jamb = (Half + Pitch / 2) / 2, JambLength = Half - Pitch / 2;
        // Gives 353.5 - 8.5 + 118 - 3 + 60 = 520. The main block's right edge is at 410.5 on its
        // last stop and at 528.5 on ExitX, so only the snap outwards overlaps the exit. A drag can
        // bring the block to 345, and past 294.5 ExitX is the nearest stop.
        var exitEdge = ExitX - SnapReach + Pitch - Slack / 2 - Middle.X;
        var exit = new SceneObject("Exit").At(exitEdge + Wall / 2, 0)
            .With(new BoxCollider(Wall, Pitch) { ReportsContacts = true }, out var touch);
        // The blocks' parent is moved by minus Middle, (60, -5), so that table coordinates centre
        // on the field: the left column at -414 comes to -354, half a cell inside the edge.
        return new SceneObject("Field",
                Barrier(-Beyond, 0, Wall, 2 * Half, out var left),
                Barrier(Beyond, Jamb, Wall, JambLength, out var upperRight),
                Barrier(Beyond, -Jamb, Wall, JambLength, out var lowerRight),
                Barrier(0, Beyond, 2 * Half, Wall, out var top),
                Barrier(0, -Beyond, 2 * Half, Wall, out var bottom),
                exit.With(new SliderWinningSquare { mCollider = touch }, out var square),
                new SceneObject("Beckon").At(Half + BeckonReach, 0).Scaled(BeckonScale.X, BeckonScale.Y)
                    .With(new SpriteView("effects/Glow", new Sorting(Layer.Pieces, 2)) { Material = Material.Additive })
                    .Inactive().As(out var beckon),
                Sparkles.Emitting(Sparkles.Motes(6, new(130, 100), Sparkles.Gold)).At(Half + 70, 0),
                new SceneObject("Blocks").At(-Middle).As(out var blocks))
            .At(Lift).Scaled(FieldScale)
            .With(new SpriteView("minigames/SliderField", Layer.Field), new SliderController
            {
                mSliderParent = blocks, mWinningSquare = square, mGateBeckon = beckon,
                mLeftCollider = left, mRightCollider1 = upperRight, mRightCollider2 = lowerRight, mUpCollider = top, mDownCollider = bottom,
            });
    }

    static SceneObject Barrier(float x, float y, float width, float height, out BoxCollider collider) =>
        new SceneObject("Wall").At(x, y).With(new BoxCollider(width, height), out collider);

    /// <summary>
    /// Two columns and one row make a collider of 230 by 112. Size, direction and the main flag are
    /// not set here; SliderBoardManager.Lay fills them in after copying.
    /// </summary>
    static Template Block(string kind, int columns, int rows) => new(() =>
    {
        var picture = $"minigames/Block{kind}";
        // The block's own picture, added faintly on top, brightens it instead of covering it;
        // SliderObject fades its alpha.
        var light = new SpriteView(picture, new Sorting(Layer.Pieces, 1)) { Material = Material.Additive, Colour = new(0.3f, 0.3f, 0.3f) };
        return new SceneObject($"Block{kind}", new SceneObject("Highlight").With(light).Inactive().As(out var highlight))
            .With(new SpriteView(picture, Layer.Pieces))
            .With(new BoxCollider(columns * Pitch - Slack, rows * Pitch - Slack), out var collider)
            .With(new SliderObject { mAdditiveRenderer = highlight, mCollider = collider });
    });
}
