/*
 * Gives text layout its letter widths from fixed tables, so measuring needs no loaded font.
 * Advance picks the table of the weight, then finds the character's entry by its code or by its
 * place in BEYOND_ASCII. The result is a fraction of the font size, which TextLayout multiplies by
 * its current size after adding the letter spacing. All three tables must keep the same order and
 * length.
 */
namespace Downwash.Platform;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>
/// The measurements of Inter, the interface's typeface, as fractions of the font size. They are kept here so that text
/// is laid out the same with and without a window.
/// </summary>
public static class Typeface
{
    public const float CAP_HEIGHT = 0.727f;

    /// <summary>
    /// The order here is the order of the last 17 entries in each table; a character added here
    /// needs a width at the same place in all three.
    /// </summary>
    private const string BEYOND_ASCII = "°×·•–—‘’“”…←↑→↓★✓";
    private const float UNLISTED = 0.65f;

    // Thousandths of the font size: the characters from space to tilde, then those of BEYOND_ASCII.
    private static ReadOnlySpan<short> Regular =>
    [
        281, 278, 403, 631, 638, 812, 639, 222, 362, 362, 500, 659, 280, 460, 276, 357, 625, 464, 605, 636, 642, 608,
        624, 571, 616, 624, 276, 280, 659, 659, 659, 507, 936, 676, 651, 727, 719, 598, 587, 743, 740, 264, 543, 652,
        562, 889, 753, 761, 635, 761, 639, 638, 642, 741, 676, 949, 642, 665, 625, 362, 357, 362, 469, 452, 497, 564,
        621, 558, 621, 582, 361, 609, 591, 237, 237, 544, 237, 869, 585, 597, 609, 609, 372, 523, 364, 581, 557, 812,
        540, 557, 541, 362, 327, 362, 659, 455, 659, 276, 562, 500, 1000, 199, 185, 381, 381, 821, 955, 955, 955, 955,
        1045, 881,
    ];

    private static ReadOnlySpan<short> SemiBold =>
    [
        248, 309, 396, 643, 649, 844, 663, 213, 393, 393, 543, 673, 295, 466, 290, 379, 667, 481, 621, 652, 666, 632,
        648, 587, 646, 648, 290, 295, 673, 673, 673, 544, 999, 724, 657, 744, 724, 608, 586, 755, 744, 275, 561, 677,
        566, 906, 741, 775, 643, 776, 651, 649, 660, 734, 724, 1007, 690, 705, 653, 393, 379, 393, 481, 468, 497, 575,
        630, 577, 630, 593, 377, 625, 613, 261, 261, 569, 261, 898, 610, 608, 625, 625, 397, 549, 380, 608, 576, 837,
        562, 576, 562, 393, 358, 393, 673, 458, 673, 290, 496, 500, 1000, 228, 214, 408, 407, 806, 955, 955, 955, 955,
        1045, 881,
    ];

    private static ReadOnlySpan<short> Bold =>
    [
        232, 325, 392, 650, 655, 859, 674, 209, 409, 409, 565, 680, 303, 469, 298, 390, 688, 489, 630, 659, 678, 645,
        660, 595, 661, 660, 298, 303, 680, 680, 680, 562, 1031, 748, 661, 752, 727, 613, 585, 761, 746, 281, 570, 690,
        567, 915, 735, 782, 648, 783, 656, 655, 668, 729, 748, 1036, 714, 724, 667, 409, 390, 409, 488, 477, 497, 580,
        635, 587, 635, 598, 386, 633, 624, 272, 272, 582, 272, 912, 622, 614, 632, 632, 409, 562, 388, 622, 586, 850,
        574, 586, 572, 409, 374, 409, 680, 460, 680, 298, 464, 500, 1000, 242, 228, 422, 421, 799, 955, 955, 955, 955,
        1045, 881,
    ];

    /// <summary>How far a character moves the pen.</summary>
    public static float Advance(char character, FontWeight weight)
    {
        var widths = weight switch { FontWeight.Regular => Regular, FontWeight.SemiBold => SemiBold, _ => Bold };
        // The code gives the index: 'A' is 65 - 32 = 33, which is 676 in Regular, so 0.676 of the
        // font size.
        if (character is >= ' ' and <= '~')
            return widths[character - ' '] / 1000f;

        int index = BEYOND_ASCII.IndexOf(character);
        // Counting from the table's end skips the 95 ASCII widths: '•' has index 3, which gives
        // 562 in Regular, so 0.562. An unlisted character gets the same width in every weight.
        return index < 0 ? UNLISTED : widths[^BEYOND_ASCII.Length..][index] / 1000f;
    }
}
