/*
 * Keeps the emitter's living particles as structs in one list, and creates, moves, removes and
 * draws them. Advance calls Move first and then adds what NewParticle returns, so a newborn does
 * not move until the next Advance. Draw only reads the list; both loops go over its span, which
 * reaches the structs without copying them.
 */
using System.Runtime.InteropServices;

namespace Highspire.Engine.Particles;

public sealed partial class ParticleEmitter
{
    readonly List<Particle> particles = [];

    public int ParticleCount => particles.Count;

    protected internal override void Draw(DrawList list)
    {
        // Such particles hold world positions, so the object's own placement must not be applied
        // again.
        if (Style.StaysBehind) list.Transform = list.View;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (age, sprite) = (particle.Age, particle.Sprite);
            var colour = particle.Colour * Colour.Lerp(Colour.White, Style.EndTint, age);
            // The lower ramp wins: with fades of 0.05 and 0.5, age 0.025 gives min(0.5, 1) and age
            // 0.75 gives min(1, 0.5), half the alpha each time.
            colour = colour.WithAlpha(colour.A * Math.Min(Ramp(age, Style.Fade.In), Ramp(1 - age, Style.Fade.Out)));

            var (sin, cos) = MathF.SinCos(Style.FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Angle);
            var right = new Vector2(cos, sin) * (particle.Size / 2 * float.Lerp(1, Style.EndScale, Style.Growth.At(age)));
            var up = new Vector2(-right.Y, right.X) * (sprite.Size.Y / sprite.Size.X);
            Vector2 at = particle.Position, low = sprite.UvAt(Vector2.Zero), high = sprite.UvAt(Vector2.One);
            list.Quad(sprite.Texture,
                new Corner(at - right - up, low, colour),
                new Corner(at + right - up, new Vector2(high.X, low.Y), colour),
                new Corner(at + right + up, high, colour),
                new Corner(at - right + up, new Vector2(low.X, high.Y), colour),
                Material);
        }
    }

    /// <summary>
    /// A fade of 0 answers 1 before the division, since share is never negative here.
    /// </summary>
    static float Ramp(float share, float over) => share >= over ? 1 : share / over;

    Particle NewParticle(Dice dice)
    {
        var (sin, cos) = float.SinCosPi(Style.Direction.Draw(dice) / 180);
        var direction = new Vector2(cos, sin);
        var position = Style.Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) + direction * Style.Radius.Draw(dice);
        var velocity = direction * Style.Speed.Draw(dice);
        // Only particles that stay behind leave local space; TransformNormal gives their velocity
        // the object's rotation and scale without its position.
        var placement = Style.StaysBehind ? Object.ToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Sprite = dice.Pick(Style.Sprites),
            Position = Vector2.Transform(position, placement),
            Velocity = Vector2.TransformNormal(velocity, placement),
            Colour = StartColour,
            Ageing = 1 / Style.Life.Draw(dice),
            Size = Style.Size.Draw(dice),
            Angle = float.DegreesToRadians(Style.Angle.Draw(dice)),
            Spin = float.DegreesToRadians(Style.Spin.Draw(dice)),
        };
    }

    void Move(float delta)
    {
        // Exponential decay does not depend on the step length: two steps of 0.05 keep as much as
        // one of 0.1.
        var kept = MathF.Exp(-Style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += particle.Ageing * delta;
            particle.Velocity = particle.Velocity * kept + Style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }

        // Waits until the loop is done, because the list must not change while its span is in use.
        particles.RemoveAll(static particle => particle.Age >= 1);
    }

    /// <summary>Age runs from 0 to 1; angles are in radians.</summary>
    struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position, Velocity;
        public Colour Colour;
        public float Age, Ageing, Size, Angle, Spin;
    }
}
