/*
 * Wraps 16-bit samples in a WAV header, whose sizes are computed from the sample count before any
 * sample is written.
 */
namespace Quorvane.Plankwise.Tools;

/// <summary>Finished mono sound.</summary>
public sealed record Recording(int Rate, short[] Samples)
{
    public byte[] ToWav()
    {
        // Counts what follows the RIFF size field up to the samples: 4 for WAVE, 24 for the format
        // chunk and 8 for the data chunk's header. With 100 samples the two sizes are 236 and 200.
        const int bytesBeforeSamples = 36;
        const int formatBytes = 16;
        const short pcm = 1;
        const short channels = 1;
        const short bytesPerSample = sizeof(short);

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The u8 literals write bare bytes; a string would get a length prefix.
        writer.Write("RIFF"u8);
        writer.Write(bytesBeforeSamples + Samples.Length * bytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatBytes);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(Rate);
        writer.Write(Rate * bytesPerSample);
        writer.Write(bytesPerSample);
        // The product is an int, and without the cast four bytes would go into a two-byte field.
        writer.Write((short)(8 * bytesPerSample));
        writer.Write("data"u8);
        writer.Write(Samples.Length * bytesPerSample);
        Array.ForEach(Samples, writer.Write);
        return stream.ToArray();
    }
}
