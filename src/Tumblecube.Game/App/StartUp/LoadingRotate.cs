namespace Tumblecube.Game;

/// <summary>Turns the loading spinner clockwise, in jumps of one spoke.</summary>
public sealed class LoadingRotate : Component
{
    private const float JumpsPerSecond = 10;
    private const float JumpDegrees = 45;

    private float mTime;
    private int mOldNum;

    protected override void OnFrame()
    {
        mTime += GameTime.Delta * JumpsPerSecond;
        if ((int)mTime != mOldNum)
        {
            mOldNum = (int)mTime;
            Node.Rotation = (Node.Rotation - JumpDegrees) % 360;
        }
    }
}
