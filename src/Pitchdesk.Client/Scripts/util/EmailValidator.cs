/*
 * Turns the part after the first @ into its ASCII form and then matches the whole text against one
 * pattern. Both patterns use the non-backtracking engine, which keeps the time linear.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Decides whether a text is an e-mail address, in time linear in its length.</summary>
public sealed class EmailValidator
{
    private const string QuotedName = """
        ".*[^\\\n]"
        """;

    private const string PlainName = @"[0-9a-z]((\.?[-!#$%&'*+/=?^`{}|~\w])*\.?[0-9a-z])?";
    private const string Literal = @"\[(\d{1,3}\.){3}\d{1,3}\]";
    /// <summary>
    /// Needs at least one dot, and the last label has 2 to 24 characters: 1 + 0 to 22 + 1.
    /// </summary>
    private const string Domain = @"([0-9a-z][-0-9a-z]*\.)+[a-z0-9][-a-z0-9]{0,22}[a-z0-9]";

    private static readonly Regex AfterAt = new("@(.+)$", RegexOptions.NonBacktracking);

    private static readonly Regex Address = new(
        $"^({QuotedName}|{PlainName})@({Literal}|{Domain})$",
        RegexOptions.NonBacktracking | RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public bool Validate(string? input)
    {
        try
        {
            // Null counts as empty text and fails the match. A domain that IdnMapping rejects
            // throws ArgumentException, which also means false.
            return Address.IsMatch(AfterAt.Replace(input ?? "", match => "@" + new IdnMapping().GetAscii(match.Groups[1].Value), 1));
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
