using System.Text;

namespace Downwash.Desktop;

/// <summary>An embedded .glsl file as the compiler wants it: version first, then defines, each #include once.</summary>
internal sealed class ShaderSource
{
    private const string INCLUDE = "#include";

    private readonly StringBuilder text = new("#version 330 core\n");
    private readonly List<string> files = [];

    public ShaderSource(string file, IEnumerable<string> defines)
    {
        foreach (string define in defines)
            text.Append($"#define {define}\n");
        Append(file);
    }

    public string Text => text.ToString();

    /// <summary>The files with the numbers that the compiler's messages give them.</summary>
    public override string ToString() => string.Join(", ", files.Select((file, number) => $"{file} ({number})"));

    private void Append(string file)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader file \"{file}\"."));
        if (!files.Contains(file))
            files.Add(file);

        // A guard rather than a skip, as the first #include of a file may stand in the other stage's branch.
        int number = files.IndexOf(file);
        text.Append($"#ifndef FILE_{number}\n#define FILE_{number}\n#line 1 {number}\n");
        for (int next = 2; reader.ReadLine() is { } line; next++)
        {
            if (line.TrimStart().StartsWith(INCLUDE))
            {
                Append(line.Trim()[INCLUDE.Length..].Trim(' ', '"'));
                text.Append($"#line {next} {number}\n");
            }
            else
            {
                text.Append(line).Append('\n');
            }
        }

        text.Append("#endif\n");
    }
}
