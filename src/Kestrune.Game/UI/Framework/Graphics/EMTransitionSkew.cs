namespace Kestrune.Game.UI.Framework;

/// <summary>Wipes the graphic on its object in and out as a threshold goes from 0 (hidden) to 1 (shown).</summary>
public sealed class EMTransitionSkew : Component
{
    public bool playOnAwake = true;
    public bool flipAfterAnimation;
    public bool flip;
    public bool invert;
    public bool ignoreTimeScale;
    public bool m_pingPong;
    public float threshold;

    /// <summary>The threshold over the time of one play, both from 0 to 1.</summary>
    public Func<float, float> curve = time => time;

    private readonly Material material = new("window", Shader.Transition);

    public event Action? onTransitionStart;

    public event Action? onTransitionComplete;

    /// <summary>Seconds of one play.</summary>
    public float duration { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Fits the wipe to the screen's shape.</summary>
    public float scale
    {
        get;
        set => material.SetFloat("_Scale", field = value);
    } = 1;

    public Texture? gradationTexture
    {
        get;
        set => material.SetTexture("_Gradation", field = value);
    }

    private double Now => ignoreTimeScale ? GameTime.RealNow : GameTime.Now;

    public void SetThreshold(float value) => material.SetFloat("_Cutoff", threshold = value);

    public void SetInvert(bool value)
    {
        invert = value;
        material.SetFloat("_Invert", value ? 1 : 0);
    }

    public void SetColor(Color col) => Owner.Require<Graphic>().Color = col;

    public void SetTexture(Texture? tex) => Owner.Require<ImageSkew>().texture = tex;

    public void SetGradationTexture(Texture? tex) => gradationTexture = tex;

    public void FlipAnimationCurve()
    {
        var forwards = curve;
        curve = time => forwards(1 - time);
    }

    /// <summary>Runs the threshold along the curve. Popups do not: their own timeline drives it.</summary>
    public void Play()
    {
        threshold = curve(0) > 0.5f ? 1 : 0;
        if (!m_pingPong)
            onTransitionStart?.Invoke();
        StartRoutine(Transition());
    }

    protected override void OnCreate()
    {
        Owner.Require<Graphic>().Material = material;
        material.SetFloat("_Scale", scale);
        SetThreshold(threshold);
        if (flip)
            FlipAnimationCurve();
        if (playOnAwake)
            Play();
    }

    private IEnumerator Transition()
    {
        do
        {
            var start = Now;
            do
            {
                SetThreshold(curve((float)(Now - start) / Math.Max(duration, Runtime.StepSeconds)));
                yield return null;
            }
            while (Now - start < duration);

            if (m_pingPong || flipAfterAnimation)
            {
                flip = !flip;
                FlipAnimationCurve();
            }
        }
        while (m_pingPong);
        onTransitionComplete?.Invoke();
    }
}
