namespace Downwash.Game;

/// <summary>A fuse on a unit. When it runs out, the unit dies in an explosion that hurts a chosen other unit.</summary>
public sealed class SuicideMarker : Component
{
    /// <summary>Seconds.</summary>
    public float delay = 5;

    public int damage = 100;
    public Unit? damageTarget;
    public Template? explosionTemplate;
    public AudioData? explosionAudio;

    private float timer;
    private bool suicided;

    public void Suicide()
    {
        if (suicided)
            return;

        suicided = true;
        Require<Unit>().HP = 0;
        GameManager.SpawnEffect(explosionTemplate, Transform.Position);
        explosionAudio?.Play(Transform.Position);
        if (damageTarget.Exists)
            damageTarget.HP -= damage;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > delay)
            Suicide();
    }
}
