using Lanehold.Engine;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle;

/// <summary>A coin from a killed enemy: once it reaches the ground it flies to the hero and pays 10 coins.</summary>
public sealed class CoinDrop : Component
{
    public GameObject? Hero;

    public const int Value = 10;
    private bool _collecting;

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        var b = (CoinDrop)built;
        Hero = b.Hero;
        _collecting = b._collecting;
    }

    public override void Start()
    {
        Hero = GameObject.FindWithTag("Player");
        Tweens.SpinY(Transform, 360f, 3f).SetSpeedBased().SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private static LayerMask _ground;

    /// <summary>Only the ground matters to a coin (the platform tag is the Platform layer's).</summary>
    public override LayerMask ContactLayers => _ground.Value != 0 ? _ground : _ground = LayerMask.GetMask("Platform");

    public override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (_collecting || other.GameObject.Tag != "Platform" || !GameObject.Alive(Hero)) return;
        _collecting = true;
        var body = GetComponent<Rigidbody2D>();
        if (body != null)
        {
            // The tween carries it from here; gravity would only fight it.
            body.Velocity = default;
            body.GravityScale = 0f;
        }
        Tweens.Move(Transform, Hero!.Transform.Position, 0.5f).SetEase(Ease.Linear).OnComplete(DestroyObj);
    }

    public void DestroyObj()
    {
        Wallet.AddCoins(Value);
        Ui.AudioController.Instance?.SoundCoinCredit();
        Destroy(GameObject);
    }
}
