/*
 * Checks the jigsaw from the choice of picture to the placing of a piece. The first two tests look
 * at where the loose pieces are laid out, the third compares the shapes of a cut with what PieceAt
 * picks, and the last follows one piece through a pause to its home. The board has to be awaited
 * before its JigsawPuzzle is looked up and questioned.
 */
using Highspire.Framework;
using Highspire.MiniGames;

namespace Highspire.Tests.MiniGames;

public class JigsawTests
{
    /// <summary>
    /// A negative index cannot name a picture, yet it must still open one: -3 and 6 both lead to
    /// Market, while 5 leads to Window.
    /// </summary>
    [Theory, InlineData(-3, "Market"), InlineData(5, "Window"), InlineData(6, "Market")]
    public void The_stored_index_chooses_the_picture_whose_pieces_lie_on_the_screen_clear_of_the_hud(int index, string picture)
    {
        using var game = Play.EnterMiniGame(GameTypes.JIGSAW, record: save => save.mJigsawPuzzleIx = index);
        game.AwaitBoard();
        var puzzle = game.Find($"{picture}/Pieces").Get<JigsawPuzzle>();
        var hudEdge = game.Find("Hud/Plate").Rect.WorldBounds.Max.X;
        Assert.Equal(16, puzzle.Loose.Count);
        Assert.All(puzzle.Loose, piece =>
        {
            // Asking for the piece at its own position fails if another one covers it there.
            Assert.Same(piece, puzzle.PieceAt(piece.Position));
            // Growing by -60 shrinks the screen, so a position must keep 60 units from its edges.
            Assert.True(piece.Get<SpriteView>().Bounds.Min.X > hudEdge && Screen.Bounds.Grown(-60).Contains(piece.Position));
        });
    }

    [Fact]
    public void Every_pictures_loose_pieces_lie_on_the_mat_clear_of_the_frame_and_of_each_other()
    {
        foreach (var (index, picture) in JigsawTemplates.Pictures.Index())
        {
            using var game = Play.EnterMiniGame(GameTypes.JIGSAW, record: save => save.mJigsawPuzzleIx = index);
            game.AwaitBoard();
            var puzzle = game.Find($"{picture.Split('/')[^1]}/Pieces").Get<JigsawPuzzle>();
            var toWorld = puzzle.Object.ToWorld;
            // The mat and the frame are given in the puzzle's own space and the sprites' bounds in
            // the world's, so both areas are transformed before they are compared.
            var (mat, frame) = (JigsawTemplates.MatInside.Transformed(toWorld), JigsawTemplates.FrameAround(Host.Sprites[picture]).Transformed(toWorld));
            var boxes = puzzle.Loose.Select(piece => piece.Get<SpriteView>().Bounds).ToList();
            Assert.Equal(16, boxes.Count);
            foreach (var (i, box) in boxes.Index())
            {
                Assert.True(mat.Contains(box.Min) && mat.Contains(box.Max), $"{picture}: a piece at {box.Centre} reaches the mat's border");
                Assert.False(Overlap(box, frame), $"{picture}: a piece at {box.Centre} lies over the frame");
                // Skipping the first i + 1 boxes compares a pair once and keeps a box from being
                // compared with itself.
                Assert.DoesNotContain(boxes.Skip(i + 1), other => Overlap(box, other));
            }
        }

        // Boxes that only touch leave each other clear.
        static bool Overlap(Box a, Box b) => a.Min.X < b.Max.X && a.Max.X > b.Min.X && a.Min.Y < b.Max.Y && a.Max.Y > b.Min.Y;
    }

    [Fact]
    public void The_pieces_cover_the_picture_once_and_are_picked_by_their_shape()
    {
        using var game = Play.EnterMiniGame(GameTypes.JIGSAW);
        game.AwaitBoard();
        var (cut, dice) = (new JigsawCut(Host.Sprites["jigsaw/Glade"], seed: 3), new Dice(1));
        var puzzle = game.Find<JigsawPuzzle>();
        var top = puzzle.Loose[^1].Get<SpriteView>();
        for (var i = 0; i < 2000; i++)
        {
            var share = new Vector2(dice.Range(0, 1f), dice.Range(0, 1f));
            var inPicture = cut.Picture.Bounds.At(share);
            // Outside is negative within a piece. The smallest value may reach 1, so a point of
            // the picture is at most that far from some piece; the next check lets no two pieces
            // hold it deeper than 1.
            Assert.InRange(Enumerable.Range(0, JigsawCut.Count).Min(piece => cut.Outside(piece, inPicture - cut.Home(piece))), -200, 1);
            Assert.InRange(Enumerable.Range(0, JigsawCut.Count).Count(piece => cut.Outside(piece, inPicture - cut.Home(piece)) < -1), 0, 1);
            var point = top.Bounds.At(share);
            // Only points that are wholly opaque or wholly clear, with diagonal neighbours alike,
            // are judged. This leaves out the soft rim, where a pick could go either way.
            if (top.PixelAt(point).A is var alpha and (0 or 1) && alpha == top.PixelAt(point + Vector2.One).A
                && alpha == top.PixelAt(point - Vector2.One).A)
                Assert.Equal(alpha == 1, puzzle.PieceAt(point) == top.Object);
        }
    }

    [Fact]
    public void A_held_piece_survives_a_pause_and_every_release_costs_a_move()
    {
        using var game = Play.EnterMiniGame(GameTypes.JIGSAW);
        game.AwaitBoard();
        var puzzle = game.Find<JigsawPuzzle>();
        var piece = puzzle.Loose[0];
        // The click takes the piece up and lets it go, which is the first move; the press then
        // takes it again and holds it through the pause.
        game.Click(piece.Position);
        game.Press();
        game.SetFocus(false);
        game.Wait(2);
        game.SetFocus(true);
        game.Click("Hud_Resume");
        game.Wait(1);
        Assert.Equal((piece, 1), (puzzle.Held, game.Stats.mMoves));

        // A release 15 units off in both directions still snaps to the exact home. The placed
        // piece can then no longer be picked.
        game.Click(puzzle.Object.PointInWorld(puzzle.HomeOf(piece)) + new Vector2(15, -15));
        game.Wait(0.2f);
        Assert.Equal((puzzle.HomeOf(piece), 2, 10_000), (piece.LocalPosition, game.Stats.mMoves, game.Stats.mScore));
        Assert.Null(puzzle.PieceAt(piece.Position));
    }
}
