namespace Tumblecube.Game;

/// <summary>Keeps its node's camera to a centred 9:16 band on screens that are taller than that.</summary>
public sealed class CameraViewPort : Component
{
    private const float TallestAspect = 16f / 9;

    private float m_ftLastScale;

    protected override void OnShow() => Every(1, 1, Apply);

    protected override void OnFirstFrame() => Apply();

    private void Apply()
    {
        var screen = World.Current.ScreenSize;
        float aspect = screen.Y / screen.X;
        if (Math.Abs(m_ftLastScale - aspect) >= 0.001f)
        {
            m_ftLastScale = aspect;
            float height = Math.Min(1, TallestAspect / aspect);
            Node.Require<Camera>().Viewport = new Rect(0, (1 - height) / 2, 1, height);
        }
    }
}
