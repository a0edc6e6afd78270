/*
 * Tells SetCameraType which camera to enable; it disables the other.
 */
namespace VaredadOrad.Cameras;

public enum CameraType
{
    Outside = 0,
    Cabin = 1,
}
