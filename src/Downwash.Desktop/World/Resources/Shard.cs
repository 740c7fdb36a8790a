namespace Downwash.Desktop;

/// <summary>The shape of every solid particle: a white, lopsided splinter about 1 long.</summary>
internal static class Shard
{
    public static Mesh Build()
    {
        Vector3 tip = new(0.05f, 0, 0.55f), butt = new(-0.08f, 0.05f, -0.45f);
        Vector3[] waist = [new(0, 0.3f, -0.1f), new(-0.36f, -0.16f, 0.08f), new(0.32f, -0.2f, -0.14f)];
        return new Mesh(waist.Index().SelectMany(each =>
        {
            var next = waist[(each.Index + 1) % waist.Length];
            return (Face[])[new(each.Item, next, tip, Color.White), new(next, each.Item, butt, Color.White)];
        }));
    }
}
