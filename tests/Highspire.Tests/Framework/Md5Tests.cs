using System.Text;
using CsCheck;
using Highspire.Framework;

namespace Highspire.Tests.Framework;

public sealed class Md5Tests
{
    /// <summary>The digests published with the algorithm, and a Cyrillic name, since players' names are digested as UTF-8.</summary>
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("a", "0CC175B9C0F1B6A831C399E269772661")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "C3FCD3D76192E4007DFB496CCA67E13B")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "D174AB98D277D9F5A5611C2C9F419D9F")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57EDF4A22BE3C955AC49DA2E2107B67A")]
    [InlineData("Анна", "72FDBA974A7160BC2DF192CA02021D1E")]
    public void A_text_gets_its_published_digest(string text, string digest) =>
        Assert.Equal(digest, Convert.ToHexString(Md5.Of(Encoding.UTF8.GetBytes(text))));

    /// <summary>Lengths about the block's edges are where the padding goes wrong.</summary>
    [Fact]
    public void Any_message_gets_the_same_digest_as_the_systems_own() =>
        Gen.Byte.Array[0, 200].Sample(message =>
            Assert.Equal(System.Security.Cryptography.MD5.HashData(message), Md5.Of(message)));
}
