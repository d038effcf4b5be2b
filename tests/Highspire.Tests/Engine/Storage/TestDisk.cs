namespace Highspire.Tests.Engine;

/// <summary>A small disk for a test, which is skipped where the system lends it none.</summary>
public static class TestDisk
{
    public static SmallDisk In(string folder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lends a test a file system of its own.");
        var disk = SmallDisk.TryIn(folder);
        Assert.SkipWhen(disk is null, "This system lets no test mount a file system.");
        return disk;
    }

    public static void MakeReadOnly(this SmallDisk disk, bool readOnly = true) =>
        Assert.True(disk.TryMakeReadOnly(readOnly), "The disk cannot change its mode.");
}
