using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A sound from a 16-bit mono WAV file. Loading reads only the header; the samples wait until they are heard.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int LongestHeader = 1024;
    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;

    private readonly string key;
    private readonly int samplesOffset;
    private readonly int sampleCount;
    private byte[]? file;

    private AudioClip(string key, int rate, int samplesOffset, int sampleCount) =>
        (this.key, Rate, this.samplesOffset, this.sampleCount) = (key, rate, samplesOffset, sampleCount);

    public static string Extension => ".wav";

    /// <summary>The file's name, without folder or extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(key);

    /// <summary>Samples to the second.</summary>
    public int Rate { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)sampleCount / Rate;

    /// <summary>Empty until <see cref="ReadSamples"/> has run; from then on safe from any thread.</summary>
    internal ReadOnlySpan<short> Samples =>
        file?.Length >= SamplesEnd ? MemoryMarshal.Cast<byte, short>(file.AsSpan(samplesOffset..SamplesEnd)) : [];

    private int SamplesEnd => samplesOffset + (sampleCount * sizeof(short));

    public static AudioClip Load(string key)
    {
        var (files, path) = (App.Current.Host.AssetFiles, Assets.PathOf(key));
        try
        {
            return files.Exists(path)
                ? Parse(key, files.ReadStart(path, LongestHeader), files.Length(path))
                : throw AssetException.Missing(key);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw AssetException.Damaged(key, error);
        }
    }

    /// <summary>A file that has gone since it was loaded is reported once, and is silence.</summary>
    internal void ReadSamples()
    {
        try
        {
            file ??= Assets.ReadBytes(key);
        }
        catch (AssetException error)
        {
            Log.Error(error);
            file = [];
        }
    }

    private static AudioClip Parse(string key, ReadOnlySpan<byte> header, long fileLength)
    {
        if (header.Length < RiffHeaderBytes || !header.StartsWith("RIFF"u8) || !header[ChunkHeaderBytes..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var rate = 0;
        for (long at = RiffHeaderBytes; at + ChunkHeaderBytes <= header.Length;)
        {
            var chunk = header[(int)at..];
            long size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            at += ChunkHeaderBytes;
            if (chunk.StartsWith("fmt "u8))
            {
                rate = RateOf(chunk[ChunkHeaderBytes..]);
            }
            else if (chunk.StartsWith("data"u8) && rate > 0 && size >= sizeof(short) && at + size <= fileLength)
            {
                return new AudioClip(key, rate, (int)at, (int)(size / sizeof(short)));
            }

            // Chunks are padded to an even length.
            at += size + (size % 2);
        }

        throw new InvalidDataException("Its samples are missing or cut short.");
    }

    private static int RateOf(ReadOnlySpan<byte> format) =>
        format.Length >= FormatBytes
        && MemoryMarshal.Read<Format>(format) is { Encoding: 1, Channels: 1, Bits: 16, Rate: > 0 } pcm
            ? pcm.Rate
            : throw new InvalidDataException("It is not 16-bit PCM mono.");

    private readonly record struct Format(short Encoding, short Channels, int Rate, int ByteRate, short FrameBytes, short Bits);
}
