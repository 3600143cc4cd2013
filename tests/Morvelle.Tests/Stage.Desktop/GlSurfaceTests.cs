/*
 * Checks the message a player gets when no OpenGL 3.3 context can be made, with the system passed
 * in so that both cases run on any machine.
 */
using Stage.Desktop;

namespace Morvelle.Tests;

public sealed class GlSurfaceTests
{
    [Theory]
    [InlineData(true, "Update the graphics driver, or install Mesa (libgl1-mesa-dri).")]
    [InlineData(false, "Update the graphics driver.")]
    public void A_machine_without_OpenGL_3_3_is_told_of_a_package_only_where_the_system_has_one(bool isLinux, string advice)
    {
        var refusal = GlSurface.Unavailable("Could not create GL context: Success.", isLinux).Message;

        // The reason loses its own full stop inside the brackets.
        Assert.Equal($"OpenGL 3.3 is not available (Could not create GL context: Success). {advice}", refusal);
    }
}
