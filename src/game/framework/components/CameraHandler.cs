namespace Tidemarch.Game.Framework.Components;

/// <summary>The main camera's rig. Move <see cref="Trans"/> to look around; shakes move the camera within the rig.</summary>
public sealed class CameraHandler : Component
{
    // While a page covers the lower part, the view takes this much of the screen's height, less the screen's aspect ratio.
    private const float HalfScreenHeightBase = 1.12f;
    private const float HalfScreenZoomOut = 1.2f;

    private int m_halfScreen;
    private float m_viewSize;
    private float m_currentSize;
    private float m_sizeScale = 1;
    private float m_restingScale = 1;
    private Vector3 m_cameraOrginPos;
    private Tween? m_shake;

    public static CameraHandler Instance { get; private set; } = null!;

    /// <summary>
    /// Half the height of the whole-screen view, in world units. It keeps the partners' hunting ground between the entries at
    /// the home screen's edges.
    /// </summary>
    public const float CameraSize = 13;

    public Camera Camera { get; private set; } = null!;

    public Transform Trans => Transform;

    /// <summary>Requests are counted: the view is whole again once each true has had its false.</summary>
    public bool HalfScreen
    {
        get => m_halfScreen > 0;
        set
        {
            m_halfScreen = Math.Max(0, m_halfScreen + (value ? 1 : -1));
            ChangeScreenSize();
        }
    }

    /// <summary>
    /// The height of the screen, from the top, at which an opaque page begins that covers the rest of the battle, so that
    /// the camera paints only the strip above it; null while no such page is shown.
    /// </summary>
    public float? CoveredBelow
    {
        set => Camera.CoveredUpTo = value is { } top ? Screen.Height - top : 0;
    }

    public void ChangeScreenSize()
    {
        if (!Camera.Exists())
            return;
        float height = HalfScreen ? HalfScreenHeightBase - (float)Screen.Width / Screen.Height : 1;
        Camera.Viewport = Camera.Viewport with { Y = 1 - height, Height = height };
        m_currentSize = HalfScreen ? height * m_viewSize * HalfScreenZoomOut : m_viewSize;
        Camera.RestingSize = m_currentSize * m_restingScale;
        SetCameraSizeScale(m_sizeScale);
    }

    public void Shake(float duration, float force, int vibrato)
    {
        m_shake?.Complete();
        m_shake = Camera.Transform.PunchPosition(new Vector3(force), duration, vibrato)
            .OnComplete(() => Camera.Transform.LocalPosition = m_cameraOrginPos);
    }

    /// <summary>Zooms; below 1 is closer.</summary>
    public void SetCameraSizeScale(float scale)
    {
        m_sizeScale = scale;
        Camera.OrthographicSize = m_currentSize * scale;
    }

    public void ResetCameraSize() => SetCameraSizeScale(1);

    /// <summary>Zooms for as long as a mode lasts, so that pictures are rasterised sharp for it, not for the usual view.</summary>
    public void SetRestingSizeScale(float scale)
    {
        m_restingScale = scale;
        Camera.RestingSize = m_currentSize * scale;
        SetCameraSizeScale(scale);
    }

    protected override void OnAwake()
    {
        if (Instance.Exists())
            Instance.Object.Destroy();
        Instance = this;
        Camera.Main = Camera = Object.GetInChildren<Camera>()!;
        m_viewSize = Camera.OrthographicSize;
        m_cameraOrginPos = Camera.Transform.LocalPosition;
        ChangeScreenSize();
    }
}
