using System.Text;

namespace Orvane.Engine;

/// <summary>Where a line may end: after a space or hyphen in English, and almost anywhere in Japanese.</summary>
static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー～…‥」』）】〉》］｝々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";
    const string NeverLast = "「『（【〈《［｛([{";
    const int FirstWideCharacter = 0x2E80;

    public static bool AllowedBetween(Rune before, Rune after)
    {
        if (Rune.IsWhiteSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return Rune.IsWhiteSpace(before) || before.Value == '-' && Rune.IsLetter(after)
            || before.Value >= FirstWideCharacter || after.Value >= FirstWideCharacter;
    }

    static bool IsIn(string characters, Rune character) => character.IsBmp && characters.Contains((char)character.Value);
}
