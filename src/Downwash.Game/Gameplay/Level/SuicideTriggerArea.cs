namespace Downwash.Game;

/// <summary>A zone that arms the units that enter it to blow themselves up, at a cost to another unit.</summary>
public sealed class SuicideTriggerArea : UnitZone
{
    /// <summary>The range of seconds until a unit blows up.</summary>
    public Vector2 delay;

    /// <summary>The range of hit points that this costs <see cref="damageTarget"/>, both ends included.</summary>
    public Int2 damage;

    public Unit? damageTarget;
    public Template? explosionTemplate;
    public AudioData? explosionAudio;

    protected override void OnUnitEnter(Unit unit) => unit.SceneObject.Add(new SuicideMarker
    {
        delay = delay.Random(),
        damage = damage.Random(),
        damageTarget = damageTarget,
        explosionTemplate = explosionTemplate,
        explosionAudio = explosionAudio,
    });
}
