/*
 * Picks the view whose same-named animator trigger CameraManager.SetState sets; other values do
 * nothing.
 */
namespace Zhothar.Utils;

public enum CameraState
{
    MAIN = 0,
    MONSTER = 1,
}
