namespace Lanehold.Game.Battle.Templates;

/// <summary>One hero-side template: path (= rig path), kind, animation and the settings of its kind.</summary>
internal sealed record HeroTemplateEntry(string Path, HeroTemplateKind Kind, string Animation = HeroEffectTemplates.AnyAnimation,
    bool Loop = false, int TypeOfFinish = 0, int BulletKind = 0, float Width = 0f, float Height = 0f, float GravityScale = 0f,
    int FixedOrder = 0);
