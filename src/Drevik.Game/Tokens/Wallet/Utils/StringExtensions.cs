using System.Text;

namespace Drevik.Game.Tokens.Wallet.Utils;

/// <summary>Text helpers of the wallet bridge.</summary>
public static class StringExtensions
{
    /// <summary>The text n times over, built in one buffer.</summary>
    public static string Repeat(this string s, int n)
    {
        var text = new StringBuilder(s.Length * n);
        for (int i = 0; i < n; i++)
            text.Append(s);
        return text.ToString();
    }
}
