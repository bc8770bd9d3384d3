using System.Security.Cryptography;
using System.Text;

namespace Ravok.Tools;

/// <summary>
/// Pictures for people to judge: the first frame of every wind-up, without a caption and under a name that gives nothing away, with
/// a key beside them; and the worst case of each measure in each window shape.
/// </summary>
public sealed class TellStills(string folder)
{
    private readonly Dictionary<string, double> _worst = [];
    private readonly List<string> _key = [];

    public void SaveWindUp(WindUp windUp, Texture picture)
    {
        // A name from a hash shuffles the pictures, and stays the same from one run to the next.
        string name = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes($"{windUp.Enemy}_{windUp.Variant} {windUp.Move}")))[..8];
        NirkFiles.WriteAtomically(Path.Combine(folder, "windups", windUp.Shape, $"{name}.png"), picture.EncodeToPng());
        _key.Add($"{windUp.Shape}/{name}.png,{windUp.Enemy},{windUp.Variant},{windUp.Move}");
        NirkFiles.WriteAtomically(
            Path.Combine(folder, "windups", "key.csv"), Encoding.UTF8.GetBytes(string.Join('\n', ["file,enemy,variant,move", .. _key.Order()]) + "\n"));
    }

    public bool IsWorstYet(TellMeasurement measurement) =>
        Measures(measurement).Any(pair => pair.Share > _worst.GetValueOrDefault(Slot(measurement, pair.Name)));

    /// <param name="flat">The same frame in the flat colours that were counted.</param>
    public void SaveWorst(TellMeasurement measurement, Texture picture, Texture flat)
    {
        foreach (var (name, share) in Measures(measurement))
        {
            string slot = Slot(measurement, name);
            if (share > _worst.GetValueOrDefault(slot))
            {
                _worst[slot] = share;
                NirkFiles.WriteAtomically(Path.Combine(folder, "worst", $"{slot}.png"), picture.EncodeToPng());
                NirkFiles.WriteAtomically(Path.Combine(folder, "worst", $"{slot}-id.png"), flat.EncodeToPng());
                NirkFiles.WriteAtomically(Path.Combine(folder, "worst", $"{slot}.txt"), Encoding.UTF8.GetBytes($"{measurement}\n"));
            }
        }
    }

    private static string Slot(TellMeasurement measurement, string name) => $"{name}-{measurement.WindUp.Shape}";

    private static (string Name, double Share)[] Measures(TellMeasurement measurement) =>
    [
        ("glove-covered", measurement.GloveCovered),
        ("face-covered", measurement.FaceCovered),
        ("glove-outside", measurement.GloveOutside),
        ("glove-under-hud", measurement.GloveUnderHud),
        ("face-under-hud", measurement.FaceUnderHud),
    ];
}
