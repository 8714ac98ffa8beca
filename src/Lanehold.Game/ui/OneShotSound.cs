using Lanehold.Engine;

namespace Lanehold.Game.Ui;

/// <summary>A one-shot sound's object: plays its clip once and goes when the clip has played (in real time).</summary>
public sealed class OneShotSound : Component
{
    private double _until;

    public static GameObject Build()
    {
        var go = new GameObject("Audio");
        go.AddComponent<AudioSource>();
        go.AddComponent<OneShotSound>();
        return go;
    }

    public void Play(AudioClip clip, float pitch)
    {
        GetComponent<AudioSource>()!.PlayOneShot(clip, pitch);
        _until = GameObject.World.Time.UnscaledTime + clip.Length;
    }

    public override void Update()
    {
        if (GameObject.World.Time.UnscaledTime >= _until - 1e-6) Destroy(GameObject);
    }

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built) => _until = ((OneShotSound)built)._until;
}
