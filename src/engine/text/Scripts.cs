using System.Globalization;

namespace BlueLine.Engine.Text;

/// <summary>What typesetting needs to know of a character's writing system.</summary>
internal static class Scripts
{
    /// <summary>Hebrew, Arabic and their neighbours.</summary>
    public static bool IsRightToLeft(char c) =>
        c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>Chinese and Japanese with their punctuation, which are written without spaces.</summary>
    public static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    /// <summary>With the mark that lengthens a vowel, and without the dot that parts words.</summary>
    public static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヺ') or 'ー';

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    /// <summary>Arabic and Thai, whose marks reach well above and below the letters.</summary>
    public static bool IsTall(char c) => IsRightToLeft(c) || c is >= '\u0E00' and <= '\u0E7F';

    /// <summary>Whether the character is only a part of the one before it.</summary>
    public static bool ContinuesCluster(char c) =>
        c == '\u200D' || char.GetUnicodeCategory(c) is
            UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        || char.IsLowSurrogate(c);
}
