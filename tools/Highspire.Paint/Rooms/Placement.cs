namespace Highspire.Paint.Rooms;

/// <summary>A prop at its place in a room.</summary>
sealed record Placement(Prop Prop, double X, double Y, double Scale, double Degrees)
{
    const double ShadowLength = 5;

    /// <summary>Draws the prop over the soft shadow that it throws away from the light.</summary>
    public void Draw(Brush brush)
    {
        var (dx, dy) = Around(0, 0, -ShadowLength, brush.LightAngle);
        var shadow = brush.Picture.Define("filter", "x='-60%' y='-60%' width='220%' height='220%' color-interpolation-filters='sRGB'",
            $"<feGaussianBlur in='SourceAlpha' stdDeviation='2.4'/><feOffset dx='{dx}' dy='{dy * 0.5}'/>" +
            "<feColorMatrix values='0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 .48 0'/>");

        // The renderer ignores clips inside a filtered group, so only the shadow goes through the filter.
        var id = $"prop-{X}-{Y}";
        brush.Add(Group($"filter='{shadow}'", $"<use href='#{id}'/>")).Grouped($"id='{id}'", DrawBare);
    }

    public void DrawBare(Brush brush) => brush.Put(Prop, X, Y, Scale, Degrees);
}
