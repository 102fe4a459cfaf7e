namespace SixRealms.Tests;

/// <summary>A table of cases with device files, skipped where they cannot be made.</summary>
public sealed class DeviceTheoryAttribute : TheoryAttribute
{
    public DeviceTheoryAttribute() => Skip = Oddities.CanMakeDevices ? null : "Cannot make a device file here.";
}
