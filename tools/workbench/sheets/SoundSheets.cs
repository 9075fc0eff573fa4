/*
 * Writes each sound effect and tune as a mono 16-bit WAV file, with the header built by hand.
 * Write picks the clips and waits for their samples; WriteWave lays out the bytes.
 */
using System.Runtime.InteropServices;
using Orvane.Content.Sound;
using Orvane.Engine.Audio;

namespace Orvane.Workbench.Sheets;

/// <summary>One WAV file for each sound effect and each tune.</summary>
internal static class SoundSheets
{
    /// <returns>The number of sounds written.</returns>
    public static int Write(SheetFolder output)
    {
        int written = 0;
        foreach (var clip in Sounds.All.Concat(Music.All))
        {
            string fileName = $"sound-{clip.Name}.wav";
            if (!output.Wants(fileName))
                continue;

            using var file = new BinaryWriter(output.Create(fileName));
            WriteWave(file, MemoryMarshal.AsBytes(clip.Prepare().GetAwaiter().GetResult().Span));
            written++;
        }

        return written;
    }

    private static void WriteWave(BinaryWriter file, ReadOnlySpan<byte> data)
    {
        // The size field leaves out its own first 8 bytes: 4 + 8 + 16 + 8 = 36 of header remain,
        // so 1000 bytes of samples give 1036.
        const int FormatSize = 16, HeaderRest = 36;
        const short Uncompressed = 1, Mono = 1, BytesPerSample = sizeof(short), BitsPerSample = 8 * BytesPerSample;

        // Written as bytes because BinaryWriter puts a length before a string.
        file.Write("RIFF"u8);
        file.Write(HeaderRest + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        // The type of each constant sets its width in the file, 4 bytes for an int and 2 for a
        // short; another type would shift every field after it.
        file.Write(Uncompressed);
        file.Write(Mono);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
