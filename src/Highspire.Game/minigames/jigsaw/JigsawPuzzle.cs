namespace Highspire.MiniGames;

/// <summary>A picture in pieces, which are its object's children: scatters them, lets the pointer carry them and snaps them home.</summary>
public sealed class JigsawPuzzle(JigsawCut cut) : Component
{
    public enum Outcome { Nothing, PickedUp, Placed, Dropped, Rotated, Complete }

    const float SnapDistance = 40, ScatterTime = 0.7f, Jitter = 3, GrowTime = 0.12f;

    /// <summary>
    /// The size of a loose piece that lies on the mat: sixteen pieces of their full size find no room round the frame. A piece
    /// grows to its full size while it is carried, and keeps it once in place.
    /// </summary>
    public const float LooseScale = 0.5f;

    /// <summary>Where the scattered pieces lie; at least one place for each.</summary>
    public required IReadOnlyList<Vector2> Places;

    /// <summary>A piece's middle cannot be carried out of this.</summary>
    public required Box Table;

    readonly List<SceneObject> pieces = [], loose = [];
    bool isScattered;
    Vector2 grip;

    public bool PiecesAreEnabled { get; set; }

    public SceneObject? Held { get; private set; }

    /// <summary>The pieces that are not in place, the topmost last.</summary>
    public IReadOnlyList<SceneObject> Loose => loose;

    public bool IsAssembled => isScattered && loose.Count == 0;

    public Vector2 HomeOf(SceneObject piece) => cut.Home(pieces.IndexOf(piece));

    /// <summary>Builds the pieces, each at its own place.</summary>
    public void Prepare()
    {
        pieces.AddRange(PieceSheet.Cut(cut).Select((sprite, i) =>
            new SceneObject(sprite.Name).At(cut.Home(i)).With(new SpriteView(Layer.Pieces) { Sprite = sprite })));
        Object.Holding(pieces);
    }

    public void Decompose()
    {
        List<Vector2> free = [.. Places];
        foreach (var piece in pieces)
        {
            var place = Host.Random.Pick(free);
            free.Remove(place);
            var jitter = new Vector2(Host.Random.Range(-Jitter, Jitter), Host.Random.Range(-Jitter, Jitter));
            var delay = Host.Random.Range(0, 0.25f);
            piece.TweenLocalPosition(place + jitter, ScatterTime).After(delay).Eased(Ease.OutCubic);
            piece.TweenScale(LooseScale, ScatterTime).After(delay).Eased(Ease.OutCubic);
        }

        loose.AddRange(pieces);
        isScattered = true;
    }

    /// <summary>Sends whatever is still loose home, as when the game is skipped.</summary>
    public void Gather()
    {
        Held = null;
        foreach (var piece in loose)
        {
            piece.CancelTweens();
            piece.TweenLocalPosition(HomeOf(piece), ScatterTime).Eased(Ease.InOutQuad);
            piece.TweenScale(1, ScatterTime).Eased(Ease.InOutQuad);
        }
    }

    /// <summary>The topmost loose piece whose shape covers a point of the world.</summary>
    public SceneObject? PieceAt(Vector2 point) => loose.FindLast(piece => cut.Outside(pieces.IndexOf(piece), piece.ToLocal(point)) <= 0);

    /// <summary>One frame of the pointer. The last piece answers <see cref="Outcome.Placed"/>, and every later step completion.</summary>
    public Outcome Handle(Vector2 pointer, bool isDragging)
    {
        if (IsAssembled) return Outcome.Complete;
        if (!PiecesAreEnabled) return Outcome.Nothing;
        if (Held is not { } piece) return isDragging ? PickUp(pointer) : Outcome.Nothing;

        piece.LocalPosition = Vector2.Clamp(Object.ToLocal(pointer) + grip, Table.Min, Table.Max);
        return isDragging ? Outcome.Nothing : PutDown(piece);
    }

    Outcome PickUp(Vector2 pointer)
    {
        if (PieceAt(pointer) is not { } piece) return Outcome.Nothing;

        (Held, grip) = (piece, piece.LocalPosition - Object.ToLocal(pointer));
        loose.Remove(piece);
        loose.Add(piece);
        piece.BringToFront();
        piece.CancelTweens();
        piece.TweenScale(1, GrowTime).Eased(Ease.OutQuad);
        return Outcome.PickedUp;
    }

    Outcome PutDown(SceneObject piece)
    {
        Held = null;
        if (Vector2.Distance(piece.LocalPosition, HomeOf(piece)) > SnapDistance)
        {
            piece.TweenScale(LooseScale, GrowTime).Eased(Ease.OutQuad);
            return Outcome.Dropped;
        }

        loose.Remove(piece);
        piece.TweenLocalPosition(HomeOf(piece), 0.06f);
        return Outcome.Placed;
    }
}
