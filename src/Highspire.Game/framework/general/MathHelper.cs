namespace Highspire.Framework;

/// <summary>Circles and lines for curved flights. Angles are in radians.</summary>
public static class MathHelper
{
    /// <summary>
    /// The centre of the circle through both points: left of the way from one to the other, or right for a number above 0.
    /// </summary>
    public static Vector2 GetCircleCentre(Vector2 pPos1, Vector2 pPos2, float pRadius, int pCircleNo)
    {
        var distance = Vector2.Distance(pPos1, pPos2);
        if (distance == 0) return pPos1;
        var height = MathF.Sqrt(MathF.Max(0, pRadius * pRadius - distance * distance / 4));
        var left = new Vector2(pPos1.Y - pPos2.Y, pPos2.X - pPos1.X) / distance;
        return (pPos1 + pPos2) / 2 + left * (pCircleNo <= 0 ? height : -height);
    }

    public static float GetAngleBetweenPointsOnCircle(Vector2 pPt1, Vector2 pPt2, float pRadius) =>
        (float)(2 * Math.Asin(Math.Min(1, Vector2.Distance(pPt1, pPt2) * 0.5 / pRadius)));

    /// <summary>The <paramref name="pNumPts"/> + 1 points of the shorter arc between two points, both included.</summary>
    public static Vector2[] GetPointsOnArc(Vector2 pPt1, Vector2 pPt2, float pRadius, int pNumPts, int pCircleDir)
    {
        var points = new Vector2[pNumPts + 1];
        if (pPt1 == pPt2)
        {
            Array.Fill(points, pPt1);
            return points;
        }

        var radius = MathF.Max(pRadius, Vector2.Distance(pPt1, pPt2) / 2);
        var centre = GetCircleCentre(pPt1, pPt2, radius, pCircleDir);
        var step = GetAngleBetweenPointsOnCircle(pPt1, pPt2, radius) / Math.Max(1, pNumPts) * (pCircleDir <= 0 ? 1 : -1);
        var start = MathF.Atan2(pPt1.Y - centre.Y, pPt1.X - centre.X);
        for (var i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(start + step * i);
            points[i] = centre + radius * new Vector2(cos, sin);
        }

        return points;
    }

    /// <summary>The line y = m x + b through both points.</summary>
    public static void GetLineEquation(Vector2 pPt1, Vector2 pPt2, out float pM, out float pB)
    {
        pM = (pPt1.Y - pPt2.Y) / (pPt1.X - pPt2.X);
        pB = pPt2.Y - pM * pPt2.X;
    }

    public static bool IsPointAboveLine(float pM, float pB, Vector2 pPt1) => pPt1.Y > pM * pPt1.X + pB;
}
