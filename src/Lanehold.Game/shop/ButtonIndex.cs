using Lanehold.Engine;

namespace Lanehold.Game.Shop;

/// <summary>A number on a button that shares its handler with others; the handler reads the tapped button's index.</summary>
public sealed class ButtonIndex : Component
{
    public int Index;

    /// <summary>The index carried by a tapped button, or -1 when it carries none.</summary>
    public static int Of(GameObject? button) => button?.GetComponent<ButtonIndex>()?.Index ?? -1;
}
