/*
 * Builds a lantern-bearer, an owl and a robed keeper as strings of SVG shapes, which the caller
 * places and scales with a group of its own. Feet rest near y = 0 and bodies rise into negative y,
 * so the caller's point is where the figure stands. Shapes are listed from back to front, because
 * later ones cover earlier ones. Gradients are made through the Picture passed in, so the string
 * belongs in that same picture. The owl's wings share one path, turned at a shoulder 15 units from
 * the middle and then mirrored.
 */
namespace Highspire.Paint.Story;

/// <summary>The people of the story. Each stands on (0, 0).</summary>
static class Folk
{
    const string Line = "#10142c", Skin = "#f6c9a4";

    /// <summary>The lantern-bearer from behind, 200 units tall; <paramref name="stride"/> runs from 0 to 1 over two steps.</summary>
    public static string LanternBearer(Picture picture, double stride)
    {
        // One full sine wave covers both steps: at stride 0.25 swing is 1 and lifts the boot at
        // -13, at 0.75 it is -1 and lifts the one at 12. Stride 1 repeats the pose of 0.
        var swing = Math.Sin(stride * Math.Tau);
        // Abs makes the body rise on both steps, since bob is -3 at either peak and negative y is
        // up. The hem lags by 0.9 radians, so the cloth trails the legs: at stride 0 swing is 0
        // but hem is about -3.9.
        double bob = -3 * Math.Abs(swing), hem = 5 * Math.Sin(stride * Math.Tau - 0.9);
        // Only points along the foot carry hem, so the cloth sways from fixed shoulders; at stride
        // 0 the left corner, -52 + hem, lands near -55.9. The folds and gold trim below add the
        // same hem to stay on the cloth.
        var cloak = $"M-20 -136 Q-38 -124 -40 -92 Q-44 -62 {-52 + hem} -36 Q{-34 + hem} -24 {-16 + hem} -31 " +
                    $"Q{2 + hem} -21 {18 + hem} -31 " +
                    $"Q{34 + hem} -26 {46 + hem} -38 Q38 -70 36 -96 Q34 -126 18 -136Z";
        // Glows and boots stay outside the inner group, so they don't bob or lean with the body,
        // and the cloak drawn over them hides the boot tops. The lantern's group starts at (82,
        // -184), where the staff's crook ends, and turns there by up to 8 degrees; move both
        // together.
        return Group("",
            Ellipse(-4, -3, 62, 14, picture.Glow(Night, 0.9)), Ellipse(56, -8, 76, 18, picture.Glow(Lamplight.Warm, 0.4)),
            Boot(picture, -13, Math.Max(0, swing) * 13), Boot(picture, 12, Math.Max(0, -swing) * 13),
            Group(At(0, bob, 1, swing * 1.4),
                Stroke("M50 -10 L55 -176 Q57 -202 74 -198 Q84 -194 82 -184", Line, 7),
                Stroke("M50 -10 L55 -176 Q57 -202 74 -198 Q84 -194 82 -184", "#b07a48", 3.6),
                Shape("M26 -124 Q44 -112 52 -112 L52 -94 Q38 -88 26 -96Z", picture.Vertical("#5fd0b0", "#177a74"), Outline(2, Line)),
                Circle(53, -104, 7, Skin, Outline(1.8, Line)),
                Shape(cloak, picture.Horizontal((0, "#2fa89c"), (0.25, "#14666c"), (0.7, "#1f9e8c"), (1, "#a8e0a0")), Outline(2.4, Line)),
                Shape($"M-14 -110 Q-24 -70 {-28 + hem} -30 L{-16 + hem} -32Z M10 -106 Q12 -66 {8 + hem} -27 L{19 + hem} -32Z", "#0c4050",
                    Opacity(0.6)),
                Stroke($"M{-48 + hem} -42 Q{-34 + hem} -31 {-16 + hem} -38 Q{2 + hem} -28 {18 + hem} -38 Q{32 + hem} -33 {43 + hem} -43",
                    Gold, 2.4),
                Stroke("M24 -128 Q0 -92 -32 -80", "#4a2a1c", 5),
                Group(At(-33, -70, 1, 10 + swing * 4), Rect(-14, -12, 28, 26, picture.Lit("#c08850", "#6a3c24"), 6, Outline(2, Line)),
                    Shape("M-14 -8 Q0 -16 14 -8 V0 Q0 8 -14 0Z", "#8a5230", Outline(1.4, Line)), Circle(0, 3, 2.4, Gold)),
                Shape("M-22 -138 Q-38 -126 -39 -108 Q0 -90 37 -110 Q34 -128 20 -138Z", picture.Horizontal("#34b4a4", "#1a8480", "#8fdca8"),
                    Outline(2, Line)),
                Shape("M14 -172 Q32 -166 29 -150 Q26 -138 14 -136Z", Skin, Outline(1.6, Line)),
                Shape("M14 -176 Q34 -174 33 -158 Q24 -164 18 -160Z", "#a8502c", Outline(1.4, Line)),
                Shape($"M-2 -184 Q24 -184 23 -158 Q24 -134 6 -128 Q-2 -120 {-8 + hem * 0.5} -106 " +
                      "Q-12 -122 -20 -134 Q-30 -146 -27 -162 Q-22 -182 -2 -184Z",
                    picture.Horizontal((0, "#4cc8b4"), (0.35, "#1a8480"), (1, "#7fdcac")), Outline(2.2, Line)),
                Stroke("M-4 -180 Q-12 -150 -7 -116", "#0c4c58", 1.6), Circle(-8 + hem * 0.5, -104, 3.4, Gold, Outline(1.2, Line)),
                Group(At(82, -184, 1, hem * 1.6), Lamplight.Lantern(picture, 0, 22, 0.8, halo: 80))));
    }

    /// <summary>Pim, 60 units tall; <paramref name="wings"/> is how far they are raised, in degrees from folded.</summary>
    public static string Owl(Picture picture, double wings) => Group("", [
        .. new[] { -1, 1 }.Select(side => Group($"transform='scale({side} 1) translate(15 -34) rotate({-wings})'",
            Shape("M0 -4 Q16 2 14 22 L12 38 L7 31 L3 36 L-1 27 L-6 29 Q-10 10 0 -4Z", picture.Vertical("#b88458", "#5c3830"),
                Outline(1.6, Line)),
            Stroke("M7 12 V28 M0 12 L-1 25", "#4a2a28", 1))),
        Shape("M-19 -62 L-8 -55 Q0 -57 8 -55 L19 -62 Q23 -46 20 -30 Q22 -4 0 -2 Q-22 -4 -20 -30 Q-23 -46 -19 -62Z",
            picture.Lit("#d8a470", "#7a4c38"), Outline(1.8, Line)),
        Ellipse(0, -17, 13, 13, "#f6e0bc"), Stroke("M-8 -21 l3 3 l3 -3 M2 -21 l3 3 l3 -3 M-3 -13 l3 3 l3 -3", "#a87850", 1.2),
        .. new[] { -9, 9 }.Select(x =>
            Circle(x, -41, 10.5, Cream) + Circle(x, -41, 7, "#f6b030", Outline(1, Line)) + Circle(x + 0.6, -41, 4.6, Line)
                                       + Circle(x - 1.4, -43, 1.7, White)
                                           + Stroke($"M{x * 0.7 - 2} -3 v4 M{x * 0.7 + 2} -3 v4", "#f0a030", 2)),
        Shape("M-3 -36 H3 L0 -28Z", "#f08a30", Outline(1, Line))]);

    /// <summary>The old keeper, 400 units tall, with the last spark between her hands at (0, -236).</summary>
    public static string Maelis(Picture picture, Random random)
    {
        // The outline widens from 68 either side of the middle at the elbows to 112 at the foot.
        // The folds and gold hem drawn later use fixed points that follow it, so reshaping it
        // means moving them too.
        const string robe = "M-30 -312 Q-66 -300 -68 -240 Q-66 -120 -112 -10 Q-70 8 -36 0 " +
                            "Q0 12 38 0 Q76 8 112 -10 Q66 -120 68 -240 Q66 -300 30 -312Z";
        var hair = picture.Horizontal("#ffffff", "#d8d4f0", "#a8a0d0");

        // The robe's 26 stars alternate sides and spread as they descend: the first sits 46 to 58
        // from the middle at y = -150, the last 46 to 88 at y = -30. They are the only use of
        // random here. The plait is eight ellipses tilted -30 and 30 degrees in turn, shrinking to
        // 0.65. The spark comes last so that it shines over the hands.
        return Group("", [
            Ellipse(0, 0, 170, 26, picture.Glow(Night, 0.9)),
            Shape("M0 -404 Q46 -404 48 -352 Q50 -326 60 -300 H-60 Q-50 -326 -48 -352 Q-46 -404 0 -404Z", hair, Outline(2, "#4a4478")),
            Shape(robe, picture.Lit("#5a58c8", "#2c2a80", "#191650"), Outline(2.5, Line)),
            Shape("M-18 -306 H18 Q22 -140 40 0 Q0 12 -38 0 Q-22 -140 -18 -306Z", picture.Vertical("#fff3d6", "#e0c4b8", "#8c7cb0"),
                Outline(4, Gold)),
            Both(Shape("M-52 -170 Q-60 -70 -84 -3 L-62 1Z", Night, Opacity(0.4)), Stroke("M-8 -170 Q-10 -80 -16 0", "#9c88b0", 1.6),
                Stroke("M-106 -22 Q-70 -6 -38 -13", Gold, 3)),
            .. Enumerable.Range(0, 26).Select(i => Shape(Star((i % 2 * 2 - 1) * (46 + random.Between(0, 12 + i * 1.2)), -150 + i * 4.8, 4,
                random.Between(2, 5), 1.2), GoldLight)),
            Shape("M-10 -326 H10 L13 -306 Q0 -292 -13 -306Z", Darker(Skin, 0.15)),
            Both(Shape("M-14 -314 Q-56 -312 -70 -272 Q-40 -262 -4 -286Z", picture.Lit("#4cc8b4", "#14666c"), Outline(2, Line)),
                Stroke("M-65 -277 Q-40 -269 -8 -290", Gold, 2),
                Shape("M-68 -270 Q-88 -226 -80 -196 Q-70 -150 -50 -128 Q-30 -170 -32 -216 Q-48 -222 -50 -266Z",
                    picture.Horizontal("#302e90", "#8878d0"), Outline(2.2, Line)),
                Shape("M-33 -218 Q-48 -180 -50 -130 Q-24 -166 -26 -206Z", "#f0d0b0", Outline(3, Gold)),
                Shape("M-36 -212 Q-32 -226 -26 -234 Q-22 -236 -23 -229 L-23 -219 Q-12 -212 -1 -212 Q2 -204 -6 -201 Q-24 -197 -36 -212Z",
                    Skin, Outline(1.4, "#8a4a40"))),
            Shape(Star(0, -290, 8, 10, 6), picture.Lit(GoldLight, GoldDark), Outline(1.2)),
            Shape("M0 -388 Q30 -386 29 -354 Q27 -324 0 -318 Q-27 -324 -29 -354 Q-30 -386 0 -388Z",
                picture.Vertical("#dca890", Skin, "#ffe4bc"), Outline(1.5, "#8a4a40")),
            Both(Stroke("M-19 -353 q6 -6 12 0", "#4a2c3c", 2.2), Stroke("M-21 -362 q7 -5 14 -2", White, 2.4),
                Stroke("M-22 -352 l-3 -1 M-22 -349 l-3 2 M-11 -338 q-3 3 -2 7", "#b87868", 0.9),
                Circle(-17, -342, 8, picture.Glow("#f07878", 0.55)),
                Shape("M0 -394 Q-36 -398 -38 -356 Q-38 -336 -30 -322 Q-30 -346 -25 -364 Q-10 -370 0 -384Z", hair, Outline(1.3, "#7a74a8"))),
            Stroke("M-3 -342 q3 3 6 0", "#b07060", 1.5), Stroke("M-8 -333 q8 7 16 0", "#a8484c", 2),
            .. Enumerable.Range(0, 8).Select(i => Group(At(34 + i * 1.6 + i % 2 * 4, -326 + i * 10, 1 - i * 0.05, i % 2 * 60 - 30),
                Ellipse(0, 0, 7, 11, hair, Outline(1.2, "#7a74a8")))),
            Stroke("M-33 -376 Q0 -392 33 -376", Gold, 2.6), Heavens.Twinkle(picture, 0, -385, 9, "#9fe8ff"),
            Circle(0, -236, 130, picture.Glow("#ffd890", 0.5)), Heavens.Twinkle(picture, 0, -236, 26)]);
    }

    /// <summary>
    /// A positive lift becomes a negative y, which raises the boot; at lift 0 the sole rests about
    /// y = 0. The trouser leg is drawn first so the boot covers its lower end.
    /// </summary>
    static string Boot(Picture picture, double x, double lift) => Group(At(x, -lift),
        Rect(-6, -48, 12, 30, "#2c2448", 3, Outline(2, Line)),
        Shape("M-8 -24 H8 L7 -11 Q15 -8 13 -2 Q2 3 -8 0Z", picture.Horizontal("#4a2a20", "#a8683c"), Outline(2, Line)));
}
