/*
 * Turns text such as 1280x720 into a size, or adds an error to the parse result and returns null.
 * Both limits are allowed; 1280, 1x2x3 and 32x720 all fail, by the count of parts or by range.
 */
using System.CommandLine.Parsing;

namespace Downwash.Desktop;

/// <summary>Reads the value of --size, for the program and the tools.</summary>
public static class SizeOption
{
    private const int SMALLEST_SIDE = 64;
    private const int LARGEST_SIDE = 8192;

    public static Int2? Parse(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Int2(width, height);

        given.AddError($"--size takes WxH, each from {SMALLEST_SIDE} to {LARGEST_SIDE}, not '{text}'.");
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, out int side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE ? side : null;
    }
}
