/*
 * Builds tweens for a scene object from a way to read a value, a way to write it and a target.
 * Host.Tweens keeps a function that runs when the delay ends; it reads the start and returns the
 * length of the way, which AtSpeed divides by, and an action that writes the value for a share.
 * Rotation shifts its start by whole turns to find the shorter way: from 350 to 10 it runs from
 * -10 to 10.
 */
namespace Highspire.Engine.Tweens;

/// <summary>The tweens of a scene object. Each takes its start value when its delay ends.</summary>
public static class Tweening
{
    extension(SceneObject item)
    {
        /// <summary>Moves to a point of the world.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) =>
            item.Tween(() => item.Position, value => item.Position = value, to, seconds);

        // Reads the position afresh at each write and replaces only Y, so something else may move
        // X meanwhile.
        public Tween TweenY(float to, float seconds) =>
            item.Tween(() => item.Position.Y, y => item.Position = item.Position with { Y = y }, to, seconds);

        public Tween TweenLocalPosition(Vector2 to, float seconds) =>
            item.Tween(() => item.LocalPosition, value => item.LocalPosition = value, to, seconds);

        public Tween TweenLocalX(float to, float seconds) =>
            item.Tween(() => item.LocalPosition.X, x => item.LocalPosition = item.LocalPosition with { X = x }, to, seconds);

        public Tween TweenLocalY(float to, float seconds) =>
            item.Tween(() => item.LocalPosition.Y, y => item.LocalPosition = item.LocalPosition with { Y = y }, to, seconds);

        public Tween TweenScale(float to, float seconds) => item.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) => item.Tween(() => item.Scale, value => item.Scale = value, to, seconds);

        /// <summary>Rolls to an angle by the shorter way.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            item.Tween(() => to - float.Ieee754Remainder(to - item.Rotation, 360), value => item.Rotation = value, to, seconds);

        /// <summary>Spins by so many degrees, whole turns included.</summary>
        public Tween TweenSpin(float degrees, float seconds) => Host.Tweens.Start(item, seconds, () =>
        {
            // Read once, so that each share counts from the same angle. The sign of the degrees
            // gives the direction, while the length must be positive for AtSpeed.
            var from = item.Rotation;
            return new TweenWay(Math.Abs(degrees), share => item.Rotation = from + degrees * share);
        });

        /// <summary>Flips about the upright axis.</summary>
        public Tween TweenTurn(float to, float seconds) => item.Tween(() => item.Turn, value => item.Turn = value, to, seconds);

        /// <summary>Fades everything tinted on and under the object.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            item.TweenTints(seconds, (now, from, share) => now.WithAlpha(float.Lerp(from.A, to, share)));

        /// <summary>Recolours everything tinted on and under the object.</summary>
        public Tween TweenColour(Colour to, float seconds) => item.TweenTints(seconds, (_, from, share) => Colour.Lerp(from, to, share));

        /// <summary>Sets at once what <see cref="TweenAlpha"/> would reach.</summary>
        public void SetAlpha(float alpha)
        {
            foreach (var tinted in item.AllBelow<ITinted>()) tinted.Colour = tinted.Colour.WithAlpha(alpha);
        }

        // The start is the given number and not a reading, so the object's own state plays no
        // part.
        public Tween TweenValue(float from, float to, float seconds, Action<float> write) => item.Tween(() => from, write, to, seconds);

        public Tween Tween(Func<float> read, Action<float> write, float to, float seconds) => Host.Tweens.Start(item, seconds, () =>
        {
            var from = read();
            // From 2 to 5 the length is 3, so AtSpeed(6) takes half a second. Lerp does not clamp,
            // so a back curve can carry the value past either end.
            return new TweenWay(Math.Abs(to - from), share => write(float.Lerp(from, to, share)));
        });

        public Tween Tween(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) => Host.Tweens.Start(item, seconds, () =>
        {
            var from = read();
            return new TweenWay(Vector2.Distance(from, to), share => write(Vector2.Lerp(from, to, share)));
        });

        Tween TweenTints(float seconds, Func<Colour, Colour, float, Colour> blend) => Host.Tweens.Start(item, seconds, () =>
        {
            // Fixes the targets and their colours when the delay ends; anything put under the
            // object later is left out.
            var starts = item.AllBelow<ITinted>().Select(tinted => (tinted, tinted.Colour)).ToArray();
            // Colours have no common distance, so the length is 1 and AtSpeed counts whole ways
            // per second: 2 takes half a second.
            return new TweenWay(1, share =>
            {
                // The blend also gets the present colour, so that a fade changes alpha alone and
                // keeps a recolouring made by another tween.
                foreach (var (tinted, from) in starts) tinted.Colour = blend(tinted.Colour, from, share);
            });
        });
    }
}
