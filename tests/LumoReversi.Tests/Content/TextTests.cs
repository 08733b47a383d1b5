/*
 * Goes through the terms of all translation sources and checks that each is unique, has both
 * languages and uses the same placeholders in them.
 */
using System.Text.RegularExpressions;

namespace LumoReversi.Tests.Content;

public sealed class TextTests : ContentTest
{
    [Fact]
    public void Every_term_is_in_one_file_and_in_both_languages_with_the_same_placeholders()
    {
        var seen = new HashSet<string>();
        foreach (var (source, term) in Translations.Sources.SelectMany(source => source.Terms, ValueTuple.Create))
        {
            var (english, japanese) = (source.Find(term, Translations.English), source.Find(term, Translations.Japanese));
            // Add returns false for a term already met, in this source or an earlier one.
            Check(seen.Add(term), $"{term} is defined twice");
            Check(!string.IsNullOrEmpty(english) && !string.IsNullOrEmpty(japanese), $"{term} lacks a language");
            Check(Placeholders(english).SetEquals(Placeholders(japanese)), $"{term} has different placeholders");
        }

        Assert.NotEmpty(seen);
    }

    /// <summary>
    /// Takes only the brace and the number, so "{0}" and "{0:N0}" both give "{0"; as a set it
    /// ignores order and repetition.
    /// </summary>
    private static HashSet<string> Placeholders(string? text) =>
        [.. Regex.Matches(text ?? "", @"\{\d+").Select(match => match.Value)];
}
