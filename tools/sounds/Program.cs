/*
 * Renders each catalogue entry and writes it as a .wav into a folder that must already exist,
 * replacing files of the same name, and exits with 2 before rendering anything if the arguments
 * are unusable.
 */
using Sounds;

var folder = args is [var given] ? given : Path.Combine("content", "Music");
if (args.Length > 1 || !Directory.Exists(folder))
{
    Console.Error.WriteLine($"No folder \"{folder}\". From the top of the repository: dotnet run --project tools/sounds [folder]");
    return 2;
}

foreach (var (name, render) in Catalogue.All)
{
    var signal = render();
    File.WriteAllBytes(Path.Combine(folder, name + ".wav"), WaveFile.Encode(signal));
    Console.WriteLine($"{name,-18} {signal.Seconds,6:F2} s   peak {Decibels(signal.Peak),5:F1} dB   rms {Decibels(signal.Rms),5:F1} dB");
}

return 0;

static double Decibels(double level) => 20 * Math.Log10(level);
