/*
 * Follows the device's acceleration with a slowly moving average and reports a shake when the
 * current reading strays far enough from it.
 */
namespace Brasslock.Game;

/// <summary>Tells a shake of the device from its slow tilting.</summary>
public sealed class ShakeFilter(float shakeDetectionThreshold, float lowPassFilterFactor = ShakeFilter.accelerometerUpdateInterval / ShakeFilter.lowPassKernelWidthInSeconds)
{
    private const float accelerometerUpdateInterval = 1f / 60;
    private const float lowPassKernelWidthInSeconds = 1;

    private Vector3 lowPassValue = Input.Acceleration;

    /// <summary>Call once a frame.</summary>
    public bool Detect()
    {
        lowPassValue = Vector3.Lerp(lowPassValue, Input.Acceleration, lowPassFilterFactor);
        // The threshold is compared with a squared length, so a threshold of 4 needs a jolt of
        // more than 2.
        if ((Input.Acceleration - lowPassValue).LengthSquared() < shakeDetectionThreshold) return false;
        Log.Info($"Shake event detected at time {Clock.Time}");
        return true;
    }
}
