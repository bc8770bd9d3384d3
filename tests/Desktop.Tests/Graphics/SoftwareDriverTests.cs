/*
 * Pins down two decisions: whether a renderer's name means a software driver, and whether such a
 * driver takes the shortcuts. The second starts from the name and can be turned off by a stored
 * preference or by an environment value. Preferences live in a temporary folder that is deleted
 * after each case, so no case sees another's setting.
 */
namespace NIRK.Engine.Desktop.Tests;

/// <summary>Which drivers get the shortcuts for a software driver, and what turns them off.</summary>
public sealed class SoftwareDriverTests : IDisposable
{
    private readonly DirectoryInfo _profile = Directory.CreateTempSubdirectory("ravok-driver-");

    public void Dispose() => _profile.Delete(recursive: true);

    /// <summary>
    /// A software driver's name may stand anywhere in the text, even inside another driver's. The
    /// mention of LLVM alone is not enough, and a missing name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Mesa X11 swrast", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 17.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.54)", false)]
    [InlineData(null, false)]
    public void Only_a_software_driver_is_named_one(string? renderer, bool software) =>
        Assert.Equal(software, SoftwareDriver.Names(renderer));

    [Theory]
    [InlineData(null, null, true)]
    [InlineData(1, "", true)]
    [InlineData(0, null, false)]
    [InlineData(null, "0", false)]
    [InlineData(null, " Off ", false)]
    [InlineData(1, "false", false)]
    [InlineData(null, "1", true)]
    public void The_profile_or_the_environment_turns_the_shortcuts_off(int? preference, string? environment, bool taken)
    {
        var preferences = new Application { Name = "Test", Version = "0", PersistentFolder = _profile.FullName }.Preferences;
        // With null the key stays unset, which must leave the shortcuts on.
        if (preference is { } value)
        {
            preferences.SetInt(SoftwareDriver.PreferenceKey, value);
        }

        Assert.Equal(taken, SoftwareDriver.TakesShortcuts("llvmpipe", preferences, environment));
        // Neither a preference of 1 nor an environment value of "1" can turn the shortcuts on for
        // a hardware driver.
        Assert.False(SoftwareDriver.TakesShortcuts("NVIDIA GeForce RTX 3060/PCIe/SSE2", preferences, environment));
    }
}
