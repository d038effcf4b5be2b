using System.Globalization;
using System.Text;

namespace Highspire.Framework;

/// <summary>Small routines on numbers and texts.</summary>
public static partial class GenMiscHelpers
{
    const string MoneySuffixes = " KMBTQUS";

    /// <summary>The digest that names a player's save file.</summary>
    public static string Md5(string key) => Convert.ToHexString(Framework.Md5.Of(Encoding.UTF8.GetBytes(key)));

    public static string FormatMoney(long pMoney, bool pAbbreviate, int pAbbrFrom)
    {
        if (pMoney == 0) return "0";
        if (!pAbbreviate || pMoney <= pAbbrFrom) return string.Format(CultureInfo.InvariantCulture, "{0:##,#}", pMoney);

        double amount = pMoney;
        var suffix = 0;
        for (; amount > 1000; suffix++) amount /= 1000;
        return string.Format(CultureInfo.InvariantCulture, "{0:##,##}", amount) + MoneySuffixes[suffix];
    }

    /// <summary>The low half, then the high half.</summary>
    public static int[] LongTo2Ints(long a) => [(int)a, (int)(a >> 32)];

    public static long TwoIntsToLong(int a1, int a2) => ((long)a2 << 32) | (uint)a1;

    public static bool IsHttpURL(string pURI) =>
        Uri.TryCreate(pURI, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>The ways to choose <paramref name="pP"/> of <paramref name="pN"/> things; choosing none counts as no way.</summary>
    public static long Combinations(int pN, int pP)
    {
        if (pN < pP || pP == 0) return 0;
        long product = 1, factorial = 1;
        for (var i = 0; i < Math.Min(pP, pN - pP); i++)
        {
            product *= pN - i;
            factorial *= i + 1;
        }

        return product / factorial;
    }
}
