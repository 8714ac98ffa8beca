namespace Lanehold.Game.Battle.Templates;

/// <summary>One hero-side template: path (= rig path), kind, animation and the settings of its kind.</summary>
internal sealed record HeroTemplateEntry(string path, HeroTemplateKind kind, string animation = HeroEffectTemplates.AnyAnimation,
    bool loop = false, int typeOfFinish = 0, int bulletKind = 0, float width = 0f, float height = 0f, float gravityScale = 0f,
    int fixedOrder = 0);
