using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine;

/// <summary>A compiled SkSL program. Its uniforms are numbers and vectors, one to a declaration, or shaders.</summary>
public sealed partial class Shader
{
    internal Shader(string file)
    {
        var source = File.ReadAllText(file);
        Effect = SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidDataException($"{file}: {errors}");
        Widths = Uniform().Matches(source).ToDictionary(m => m.Groups[2].Value, m => m.Groups[1].Value is [var digit] ? digit - '0' : 1);
    }

    internal SKRuntimeEffect Effect { get; }

    /// <summary>How many numbers each uniform takes.</summary>
    internal Dictionary<string, int> Widths { get; }

    [GeneratedRegex(@"uniform\s+(?:float|half|vec)([234]?)\s+(\w+)")]
    private static partial Regex Uniform();
}
