namespace Tidemarch.Game.UI.Theme.Motion;

/// <summary>Keeps a decoration moving while it is shown: bobbing, swaying, swelling or turning.</summary>
public sealed class IdleMotion : Component, IFrameStep
{
    private const float FullTurn = 360;

    private float m_phase;
    private Vector2 m_shift;

    public float Period { get; init; } = 1;

    /// <summary>How far it rises and sinks. An object that a row, column or grid places cannot.</summary>
    public float Bob { get; init; }

    /// <summary>How far it goes to either side. An object that a row, column or grid places cannot.</summary>
    public float Sway { get; init; }

    /// <summary>By what fraction it grows and shrinks.</summary>
    public float Swell { get; init; }

    public bool Spins { get; init; }

    public void OnFrame()
    {
        m_phase = (m_phase + Time.StepSeconds / Period) % 1;
        float wave = MathF.Sin(m_phase * MathF.Tau);
        if (Spins)
            Transform.LocalRotation = -FullTurn * m_phase;
        if (Swell != 0)
            Transform.LocalScale = new Vector3(1 + Swell * wave);
        if (Bob != 0 || Sway != 0)
            Shift(new Vector2(Sway, Bob) * wave);
    }

    private void Shift(Vector2 shift)
    {
        this.Rect.AnchoredPosition += shift - m_shift;
        m_shift = shift;
    }
}
