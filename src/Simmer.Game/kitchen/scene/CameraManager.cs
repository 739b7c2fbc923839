/*
 * Sends the main camera to a local position and rotation, either at once or by two tweens that run
 * together; a main camera must exist by then.
 */
namespace Simmer.Game;

/// <summary>Places the main camera.</summary>
public static class CameraManager
{
    const float MoveSeconds = 1;

    public static void moveTo(bool istween, Vector3 position, Vector3 rotation)
    {
        var camera = Camera.Main!.Entity;
        if (istween)
        {
            camera.TweenLocalPosition(position, MoveSeconds);
            camera.TweenTurn(rotation, MoveSeconds);
        }
        else
        {
            camera.LocalPosition = position;
            camera.LocalEuler = rotation;
        }
    }
}
