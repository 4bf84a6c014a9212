namespace Tumblecube.Game;

/// <summary>How the lucky wheel turns so as to come to rest on a sector that was drawn beforehand. Angles are degrees clockwise.</summary>
public sealed class WheelMotion
{
    public const float SectorAngle = 45;

    private const float FullTurn = 360;
    private const float Acceleration = 1200;
    private const float CruiseSeconds = 1;
    private const float Deceleration = 200;
    private const float MinSpeed = 150;
    private const float CreepSpeed = 10;
    private const float Tolerance = 0.001f;

    private float mCurSpeed;
    private float mMaxSpeed;
    private float mAngleLeft;
    private float mStopRate;
    private float cruiseLeft;
    private float target;

    public ETurnTableStatus mStatus { get; private set; }

    /// <summary>Where the wheel stands within its turn. A spin starts from where the last one ended.</summary>
    public float mHasTurnAngle { get; private set; }

    /// <summary>How far the wheel must be turned to have the middle of a sector under the pointer.</summary>
    public static float AngleOf(int sector) => (sector + 1.5f) * SectorAngle;

    public void Start(int sector, float maxSpeed) =>
        (mStatus, mCurSpeed, mMaxSpeed, cruiseLeft, target) = (ETurnTableStatus.speedUp, 0, maxSpeed, CruiseSeconds, AngleOf(sector));

    public void Advance(float seconds) => mStatus = mStatus switch
    {
        ETurnTableStatus.speedUp => SpeedUp(seconds),
        ETurnTableStatus.uniformSpeed => Cruise(seconds),
        ETurnTableStatus.speedDown => SpeedDown(seconds),
        ETurnTableStatus.toStop => Stop(seconds),
        _ => mStatus,
    };

    private ETurnTableStatus SpeedUp(float seconds)
    {
        mCurSpeed += Acceleration * seconds;
        Turn(mCurSpeed * seconds);
        return mCurSpeed >= mMaxSpeed ? ETurnTableStatus.uniformSpeed : mStatus;
    }

    private ETurnTableStatus Cruise(float seconds)
    {
        Turn(mCurSpeed * seconds);
        cruiseLeft -= seconds;
        return cruiseLeft < Tolerance ? ETurnTableStatus.speedDown : mStatus;
    }

    private ETurnTableStatus SpeedDown(float seconds)
    {
        mCurSpeed -= Deceleration * seconds;
        Turn(mCurSpeed * seconds);
        if (mCurSpeed >= MinSpeed)
        {
            return mStatus;
        }

        // The steady braking that reaches no speed exactly where the target next comes by.
        mAngleLeft = mHasTurnAngle < target ? target - mHasTurnAngle : FullTurn - mHasTurnAngle + target;
        mStopRate = mCurSpeed * mCurSpeed / (2 * mAngleLeft);
        return ETurnTableStatus.toStop;
    }

    private ETurnTableStatus Stop(float seconds)
    {
        mCurSpeed = Math.Max(CreepSpeed, mCurSpeed - (mStopRate * seconds));
        float step = Math.Min(mCurSpeed * seconds, mAngleLeft);
        Turn(step);
        mAngleLeft -= step;
        return mAngleLeft < Tolerance ? ETurnTableStatus.none : mStatus;
    }

    private void Turn(float degrees) => mHasTurnAngle = (mHasTurnAngle + degrees) % FullTurn;
}
