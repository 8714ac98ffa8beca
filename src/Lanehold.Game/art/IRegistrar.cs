namespace Lanehold.Game.Art;

/// <summary>
/// A piece of the catalogue (sprites, rigs, templates, scenes) that registers itself at start-up.
/// Lower stages run first: sprites, then rigs, then templates, then scenes.
/// </summary>
public interface IRegistrar
{
    RegistrarStage Stage { get; }
    void Register();
}
