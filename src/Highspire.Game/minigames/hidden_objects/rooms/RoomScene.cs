/*
 * Builds the objects of a search from one Room. Picture lays out the plan's pieces, gives each
 * findable one a collider and an inactive picked copy, and sets up the layouts. The other entries
 * in Build add the services, HUD and input around it. They are linked through out variables, so
 * the order of the list matters: fader, layouts and words must be made before the entries that
 * take them.
 */
using Highspire.Framework;
using static Highspire.Match3View.Sparkles;

namespace Highspire.MiniGames;

/// <summary>A hidden-object scene: one room, with everything that may be asked for in it.</summary>
public static class RoomScene
{
    const int ClickGrace = 5;

    /// <summary>
    /// The list is filled at once, so a plan that does not fit its room throws InvalidDataException
    /// from this call.
    /// </summary>
    public static IEnumerable<SceneObject> Build(Room room) =>
    [
        new SceneObject("Statistics").With(new HOGPlayStatsManager()),
        new SceneObject("Sounds").With(new HOGSfxPlayer()),
        PanelFadeToBlack.Build(out var fader),
        Picture(room, out var layouts),
        HintSparkles().As(out var sparkles).With(new HOGHintDisplay { HintParticleSystem = sparkles, mScriptHogHandler = layouts }),
        SearchHud.Build(fader, out var words),
        new SceneObject("Input").With(new HOGInputHandler()),
        new SceneObject("Search").With(new HOGPlayHandler { mHOGHandler = layouts, mHOGListHandler = words }),
    ];

    static SceneObject Picture(Room room, out HOGHandler layouts)
    {
        var picture = new SceneObject("Room", Meta.Scenery.Painted(room.Backdrop).With(new HOGSceneBG()));
        var findable = new Dictionary<string, SceneObject>();
        foreach (var piece in RoomPlan.Of(room).Pieces)
        {
            var item = new SceneObject($"SceneObj{piece.Id}").At(piece.X, piece.Y).With(new SpriteView(piece.Sprite, Layer.Pieces));
            picture.Holding(item);
            // Clutter gets no collider, so a press on it reaches the object behind.
            if (!piece.IsFindable) continue;

            // Copy and object both hang on the picture, so the same coordinates put one exactly
            // over the other.
            picture.Holding(PickedCopy(piece).As(out var copy));
            findable[piece.Id] = item.With(new ShapeCollider { Grace = ClickGrace }, new HOGSceneOBJPickable
            {
                mObjDataStatic = { mObjs = [copy] },
                mObjData = { mId = piece.Id, mName = $"Find_{piece.Id}", mEvents = [GameEvents.ObjectActivatedHOG] },
            });
        }

        // Needs the loop above to have filled the dictionary. A missing id would throw, but
        // RoomPlan.Of has already checked the ids of all layouts.
        SceneObject[] Named(string[] ids) => Array.ConvertAll(ids, id => findable[id]);
        return picture.Holding(Dust()).With(new HOGHandler
        {
            ObjectsAll = [.. findable.Values],
            mHOGData = Array.ConvertAll(room.Layouts, layout => new HOGData(Named(layout.Fixed), Named(layout.Pool), layout.Count)),
        }, out layouts);
    }

    /// <summary>
    /// The copy starts inactive, with its sprite and halo transparent, until it is faded in. The
    /// halo is a square of 1.6 times the sprite's diagonal: a 30 by 40 sprite has a diagonal of 50
    /// and gets a halo of 80. The scale of 1.25 is what the pulse starts from, so it dips to 1.05.
    /// </summary>
    static SceneObject PickedCopy(RoomPlan.Piece piece) =>
        new SceneObject($"Picked{piece.Id}",
                new SceneObject("Halo").With(new SpriteView("effects/Glow", Layer.OverHud)
                {
                    Size = new Vector2(Host.Sprites[piece.Sprite].Size.Length() * 1.6f),
                    Colour = Gold.WithAlpha(0), Material = Material.Additive,
                }),
                Emitting(Twinkles(14, 260, Gold), Layer.OverHud),
                Emitting(Wake(36, Gold), Layer.OverHud))
            .At(piece.X, piece.Y).Scaled(1.25f).Inactive()
            .With(new SpriteView(piece.Sprite, new Sorting(Layer.OverHud, 20)) { Colour = Colour.Clear }, new HOGSceneObjPicked());

    // Rings close in on the place to catch the eye from anywhere in the room; then a wreath of stars stays around it for a while.
    static SceneObject HintSparkles() =>
        new("HintSparkles",
            Waiting(Bloom("Ring", 520, 0.22f, 1.1f, Gold) with { Rate = 1.4f, Duration = 2.3f, Fade = (0.4f, 0.3f) }),
            Waiting(Flash(190, 4.5f, Gold.WithAlpha(0.4f)) with { Fade = (0.15f, 0.4f) }),
            Waiting(Twinkles(0, 14, Gold) with { Rate = 55, Duration = 4, Radius = (54, 64), Size = (20, 40) }));

    static SceneObject Dust() => Emitting(new("effects/Dot")
    {
        Rate = 5, Prewarm = true, Area = Screen.Size * 0.85f, Speed = (3, 11), Life = (5, 9), Size = (3, 7),
        Colour = Gold.WithAlpha(0.4f), Fade = (0.4f, 0.4f),
    });
}
