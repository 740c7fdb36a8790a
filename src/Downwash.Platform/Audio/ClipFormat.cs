using System.Buffers.Binary;

namespace Downwash.Platform;

/// <summary>The shape of a clip. A frame is one sample of each channel.</summary>
internal readonly record struct ClipFormat(int SampleRate, int Channels, int Frames)
{
    // Byte offsets. The first page holds only the identification header, so its fields never move.
    private const int CHANNELS_AT = 39;
    private const int SAMPLE_RATE_AT = 40;
    private const int FRAMES_IN_PAGE_AT = 6;
    private const int LONGEST_PAGE = 65307;

    /// <summary>The start of a page that ends its stream, and so tells how many frames there are.</summary>
    private static ReadOnlySpan<byte> LastPage => "OggS\0\u0004"u8;

    private static ReadOnlySpan<byte> LastPageContinued => "OggS\0\u0005"u8;

    /// <summary>Reads the two ends of an Ogg Vorbis file, which is far quicker than setting up a decoder.</summary>
    public static ClipFormat OfOgg(Stream file)
    {
        Span<byte> head = stackalloc byte[SAMPLE_RATE_AT + sizeof(int)];
        file.ReadExactly(head);

        Span<byte> tail = stackalloc byte[(int)Math.Min(file.Length, LONGEST_PAGE)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        int page = Math.Max(tail.LastIndexOf(LastPage), tail.LastIndexOf(LastPageContinued));
        if (page < 0)
            throw new InvalidDataException("The sound is not a whole Ogg file.");

        return new ClipFormat(
            BinaryPrimitives.ReadInt32LittleEndian(head[SAMPLE_RATE_AT..]),
            head[CHANNELS_AT],
            BinaryPrimitives.ReadInt32LittleEndian(tail[(page + FRAMES_IN_PAGE_AT)..]));
    }
}
