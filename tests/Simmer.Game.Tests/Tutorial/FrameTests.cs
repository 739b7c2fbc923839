/*
 * Steps through the courier's arrival frame by frame and checks that the moving guide frame
 * neither leaves the screen nor loses him.
 */
using static Simmer.Game.Tests.TheTutorial;

namespace Simmer.Game.Tests;

public class FrameTests
{
    [Fact]
    public void The_frame_that_follows_the_courier_in_stays_whole_on_the_screen_and_around_him()
    {
        using var game = Showing(GuideTopic.Order);
        var frame = Tutor.alpha_kuangDynamic.Widget;
        var screen = new Box(Vector2.Zero, Screen.Size);

        // A width of 200 marks the step that follows him; the loop gives up after 3600 steps.
        for (var frames = 0; Tutor.Shown?.Frame is { Size.X: 200 } && frames < 60 * 60; frames++)
        {
            var (bounds, courier) = (frame.ScreenBounds, Tutor.Shown.Target.Position);
            Assert.Equal(bounds, bounds.Intersect(screen));
            Assert.True(bounds.Contains(courier), $"The frame {bounds} has left the courier at {courier}.");
            game.Step();
        }
    }
}
