namespace Downwash.Platform;

/// <summary>Holds a pool for each template that is asked for. The pools end with it.</summary>
public class PoolHost : Component
{
    /// <summary>How many instances of which templates to build at creation.</summary>
    public List<(Template Template, int Count)> preloads = [];

    private readonly Dictionary<Template, TemplatePool> pools = [];

    /// <summary>The template's pool, made on first use.</summary>
    public TemplatePool PoolOf(Template template)
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = new TemplatePool(this, template);
        return pool;
    }

    protected override void OnCreate()
    {
        foreach (var (template, count) in preloads)
            PoolOf(template).Preload(count);
    }
}
