/*
 * Checks that the spinner turns by its rate in degrees per second of scaled game time.
 */
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class OldAutoRotateAlwaysTests
{
    [Fact]
    public void It_turns_by_its_rate_times_game_time()
    {
        using var h = new HeadlessHost().Boot();
        var spinner = SceneObject.Create("spinner").Add<OldAutoRotateAlways>();
        spinner.rotation = new Vector3(0, 90, 0);

        h.RunFor(0.5);
        // The next second must add nothing to the 45 degrees of the first half.
        Clock.Scale = 0;
        h.RunFor(1);

        Assert.Equal(45f, spinner.Xform.Euler.Y, 2);
    }
}
