namespace Tidemarch.Game.UI.Theme.Motion;

/// <summary>Pops its object in whenever it becomes active. On unscaled time, since a dialog may open on a paused game.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.18f;

    private Tween? m_tween;

    protected override void OnEnable() =>
        m_tween = Tweens.Number(Object, StartScale, 1, Seconds, SetScale).WithEase(Ease.OutBack).Unscaled();

    // Not shrunk before this, so that a page which measures itself as it opens sees its true size.
    protected override void OnStart() => SetScale(StartScale);

    protected override void OnDisable() => m_tween?.Complete();

    private void SetScale(float scale) => Transform.LocalScale = new Vector3(scale);
}
