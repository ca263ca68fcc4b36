/*
 * Tests IniFile in three ways: by written examples, against a model of regular expressions fed
 * with random texts, and by editing, saving and merging a document. Describe turns a document into
 * one line, so that most tests can compare two documents as strings.
 */
using System.Text.RegularExpressions;
using CsCheck;

namespace Reedwater.Game.Tests;

public sealed class IniFileTests
{
    /// <summary>
    /// The line feed is listed twice to make short lines common, and a whole header is included
    /// because single characters would seldom form one. Its name has two letters, the fewest a
    /// header needs.
    /// </summary>
    static readonly string[] Marks = ["[", "]", "=", "#", " ", "\t", "\n", "\n", "\r", "a", "B", "\n[ab]\n"];

    /// <summary>Texts made mostly of the characters that mean something to the reader.</summary>
    static readonly Gen<string> Texts = Gen.Frequency(
        (12, Gen.Int[0, Marks.Length - 1].Select(no => Marks[no])),
        (1, Gen.Char.Select(any => $"{any}"))).Array[0, 60].Select(pieces => string.Concat(pieces));

    /// <summary>
    /// Keeps a bare key apart from one with an empty value: the first prints as its name alone, the
    /// second with an equals sign.
    /// </summary>
    static string Describe(IniFile ini) => string.Join(' ', ini.Sections.Select(section =>
        $"{section.Name}({string.Join(',', section.Keys.Select(key => key.Value is null ? key.Name : $"{key.Name}={key.Value}"))})"));

    /// <summary>
    /// A line before the first header is dropped, and [A] is a bare key because its name is too
    /// short. Names ignore case, a later value replaces an earlier one, and a bare repeat leaves
    /// the value alone. A key name ends at its first space, so Max HP becomes Max.
    /// </summary>
    [Theory]
    [InlineData("early=1\n[A]\n[ Data ]\n[A]\n[Data] x", "Data([A],[Data] x)")]
    [InlineData("[ab]\n  # no=1\nnote = 1 # x\n;k=a=b", "ab(note= 1 # x,;k=a=b)")]
    [InlineData("[ab]\rCount=5\r\n[cd]\n[AB]\nCOUNT=7\ncount", "ab(Count=7) cd()")]
    [InlineData("[ab]\nMax HP=5\n =6\nempty=\n bare line \n  ", "ab(Max=5,empty=,bare line)")]
    public void Lines_are_classified(string text, string document) => Assert.Equal(document, Describe(IniFile.Parse(text)));

    [Fact]
    public void Any_text_reads_as_the_dialects_three_patterns_say() => Texts.Sample(text =>
    {
        // Built with AddSection and AddKey, so duplicates and empty names are treated as IniFile
        // itself treats them; only the sorting of lines is checked independently.
        var expected = new IniFile();
        IniFile.IniSection? section = null;
        foreach (string line in text.Split('\n', '\r').Where(line => !Regex.IsMatch(line, @"^\s*#")))
        {
            if (Regex.Match(line, @"^\s*\[\s*([^\[\s].*[^\s\]])\s*\]\s*$") is { Success: true } header)
                section = expected.AddSection(header.Groups[1].Value);
            else if (Regex.Match(line, @"^\s*([^=\s]*)[^=]*=(.*)") is { Success: true } key)
                section?.AddKey(key.Groups[1].Value)?.SetValue(key.Groups[2].Value);
            else section?.AddKey(line);
        }
        Assert.Equal(Describe(expected), Describe(IniFile.Parse(text)));
    }, iter: 5000);

    [Fact]
    public void Getters_fall_back_on_whatever_they_cannot_use()
    {
        var ini = IniFile.Parse("[Data]\nn= -12 \nf=1.5\nhuge=9999999999\nyes= TRUE\nempty=\nbare");
        string[] keys = ["N", "f", "huge", "empty", "bare", "missing"];
        // The value -12 is read despite its spaces, and n is found as N. 9999999999 doesn't fit an
        // int, so it gives the default just as empty, bare and missing do.
        Assert.Equal([-12, 7, 7, 7, 7, 7], keys.Select(key => ini.GetValue_AsInt("data", key, 7)));
        // As strings the last three differ: an empty value, null for a bare key, and the default
        // only for a missing one.
        Assert.Equal(["", null, "?"], keys[^3..].Select(key => ini.GetValue_AsString("Data", key, "?")));
        Assert.Equal((1.5f, true), (ini.GetValue_Asfloat("Data", "f"), ini.GetValue_AsBool("Data", "yes")));
    }

    [Fact]
    public void An_edited_document_reads_back_as_it_was_saved()
    {
        var ini = IniFile.Parse("[One]\na=\nb\nc= 蘆\n[Two]\nd=1");
        // Each of these must be refused: two and B clash with existing names once case and outer
        // spaces are ignored, and a blank key has no name.
        Assert.False(ini.RenameSection("One", " two") || ini.RenameKey("One", "a", "B") || ini.SetKeyValue("New", " ", "x"));
        Assert.True(ini.RenameSection("Two", "TWO") && ini.RenameKey("two", "d", "e"));
        string file = Path.GetTempFileName();
        ini.Save(file);

        // On merging, the file's value replaces c, kept stays, and new keys and sections go to the
        // end. The section keeps the spelling it already had here.
        var merged = IniFile.Parse("[one]\nc=old\nkept=1");
        merged.Load(file, merge: true);
        File.Delete(file);
        Assert.Equal("one(c= 蘆,kept=1,a=,b) TWO(e=1)", Describe(merged));
    }
}
