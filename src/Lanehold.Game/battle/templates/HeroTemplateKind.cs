namespace Lanehold.Game.Battle.Templates;

/// <summary>How a hero-side template resolves what it shows.</summary>
internal enum HeroTemplateKind
{
    /// <summary>A hit effect: its animation once, resolved by <see cref="AllyAttackEffect"/>.</summary>
    Effect,
    /// <summary>A look only (its placer removes it).</summary>
    Visual,
    /// <summary>A projectile: trigger box, body, <see cref="Bullet"/> of the given kind.</summary>
    Projectile,
}
