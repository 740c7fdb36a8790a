namespace Downwash.Platform;

/// <summary>The templates that code asks for by name, because no scene hands them to it.</summary>
public sealed class ResourceTable(params IEnumerable<Template> templates)
{
    private readonly Dictionary<string, Template> byName = templates.ToDictionary(template => template.Name);

    public IEnumerable<Template> All => byName.Values;

    public Template this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"There is no resource \"{name}\".");

    public Template? Find(string name) => byName.GetValueOrDefault(name);
}
