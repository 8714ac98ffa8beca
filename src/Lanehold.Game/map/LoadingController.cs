using System.Collections;
using Lanehold.Engine;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Map;

/// <summary>The loading screen: the bar fills in 61 steps, then the shop (or the battle) follows.</summary>
public sealed class LoadingController : Component
{
    public SpriteRenderer? ProgressBar;
    /// <summary>Growth of the bar per step, in hundredths of its width.</summary>
    public float StepGrowth;
    /// <summary>0: the shop follows; 1: the battle follows.</summary>
    public int NextSceneKind;
    public TextMesh? PercentText;

    public const int Steps = 61;
    public const float StepWait = 0.02f, LastWait = 0.5f;

    public static string NextScene(int nextSceneKind) => nextSceneKind == 1 ? "GamePlay" : "Shop";

    public override void Start()
    {
        StepGrowth = 1.64f;
        StartCoroutine(Load());
    }

    private IEnumerator Load()
    {
        yield return new WaitForSeconds(StepWait);
        for (int i = 0; i < Steps; i++)
        {
            if (ProgressBar != null)
            {
                var r = ProgressBar.ClipRect;
                ProgressBar.ClipRect = new Rect(r.X + StepGrowth / 100f, 0f, 1f, 1f);
                if (PercentText != null) PercentText.Text = Math.Clamp((int)MathF.Round((ProgressBar.ClipRect.X + 1f) * 100f), 0, 100) + "%";
            }
            yield return new WaitForSeconds(i < Steps - 1 ? StepWait : LastWait);
        }
        SceneFlow.Go(NextScene(NextSceneKind));
    }
}
