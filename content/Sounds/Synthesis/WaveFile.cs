using System.Runtime.InteropServices;

namespace Ravok.Content;

/// <summary>Writes finished sounds as 16-bit WAV files.</summary>
public static class WaveFile
{
    /// <summary>A clip that plays once: centred on zero, silent at both ends, and as loud as its recipe made it.</summary>
    public static void WriteClip(this StepContext context, string path, Sound sound) =>
        context.WriteLoop(path, sound.HighPass(25).Faded(0.001f, 0.01f).AtPeak(sound.Peak));

    public static void WriteLoop(this StepContext context, string path, Sound sound)
    {
        if (sound.Peak is not (> 0 and < 1))
        {
            throw new ContentException($"The sound {path} is silent or clips: its peak is {sound.Peak}.");
        }

        short[] samples = [.. sound.Samples.Select(sample => (short)(sample * short.MaxValue))];
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // mono
        writer.Write(Sound.Rate);
        writer.Write(Sound.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        context.Write(path + ".wav", file.ToArray());
    }
}
