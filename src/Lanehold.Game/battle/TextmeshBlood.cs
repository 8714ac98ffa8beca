using Lanehold.Engine;

namespace Lanehold.Game;

// Shell: the battle-scene developer fills this in.
public sealed class TextmeshBlood : Component
{
    public TextMesh? textMeshBlood;
    public int Blood;
    public bool isCrit;
}
