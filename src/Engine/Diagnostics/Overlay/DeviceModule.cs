/*
 * Describes the machine, the runtime and the host's version as texts that are gathered once.
 */
using System.Runtime.InteropServices;

namespace Engine.Diagnostics.Overlay;

/// <summary>The machine and the build that are running.</summary>
internal sealed class DeviceModule() : OverlayModule("DEVICE")
{
    /// <summary>
    /// Binary: 8,589,934,592 bytes read as 8.0.
    /// </summary>
    private const float Gigabyte = 1 << 30;

    internal override float Width => 250;

    internal override void Describe()
    {
        // Filled details mean that an earlier call has done the work, so later calls keep those
        // texts.
        if (Details.Count > 0)
        {
            return;
        }

        Reading = RuntimeInformation.RuntimeIdentifier;
        Details =
        [
            RuntimeInformation.OSDescription,
            $"{Environment.ProcessorCount} cores · {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Gigabyte:0.0} GB of memory",
            $"{RuntimeInformation.FrameworkDescription} · version {Runtime.Current.Host.Version}",
        ];
    }
}
