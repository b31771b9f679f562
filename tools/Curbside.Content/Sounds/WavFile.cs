/*
 * Writes a clip as a 16-bit stereo PCM WAV file in memory: a 44-byte header, then left and right
 * samples in turn.
 */
using Curbside.Content.Sounds.Synthesis;

namespace Curbside.Content.Sounds;

static class WavFile
{
    const short Pcm = 1;
    const short Channels = 2;
    const short BitsPerSample = 16;
    const short BytesPerFrame = Channels * BitsPerSample / 8;

    public static byte[] Encode(Clip clip)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: the 44 header bytes less the first 8, plus the
        // samples.
        writer.Write(36 + clip.Length * BytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Clip.Rate);
        writer.Write(Clip.Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(clip.Length * BytesPerFrame);
        for (var i = 0; i < clip.Length; i++)
        {
            // Full scale, 1, becomes 32767; SoundStep refuses peaks above 0.71 before this, so its
            // samples fit a short.
            writer.Write((short)MathF.Round(clip.Left[i] * short.MaxValue));
            writer.Write((short)MathF.Round(clip.Right[i] * short.MaxValue));
        }
        return file.ToArray();
    }
}
