using System.Globalization;

namespace VaredadOrad;

public static partial class Util
{
    const string ModeProperty = "_Mode";
    const string PhoneSystemPrefix = "iPhone OS ";

    public static bool IsScreenHD => LongSide > 1024 && ShortSide > 768;

    public static bool IsScreenBig => LongSide > 1000 && ShortSide > 700;

    /// <summary>What only the editor of a game could do is offered to developers.</summary>
    public static bool IsInEditor => App.Current.Options.IsDeveloper;

    /// <summary>The longer side of the screen over the shorter.</summary>
    public static float ScreenRatio => (float)LongSide / ShortSide;

    static int LongSide => Math.Max(Display.Width, Display.Height);

    static int ShortSide => Math.Min(Display.Width, Display.Height);

    /// <summary>Whether the machine says how much memory it has, and it is no more than so many megabytes.</summary>
    public static bool IsLoMemory(int megabytes) => Device.MemoryMegabytes is > 0 and var memory && memory <= megabytes;

    /// <summary>The world width that an orthographic camera shows; -1 for a perspective camera or none.</summary>
    public static float ScreenWorldWidth(Camera? camera)
    {
        if (camera is null)
        {
            Log.Warning("Camera is null");
            return -1;
        }
        return camera.IsOrthographic ? 2 * camera.OrthographicSize * Display.Width / Display.Height : -1;
    }

    /// <summary>Puts a material in the queue of its blend once its shader has been changed.</summary>
    public static void setBackLitShaderRenderQueue(Material material)
    {
        if (!material.Has(ModeProperty))
            return;
        float mode = material.GetFloat(ModeProperty);
        material.Queue =
            IsMode(mode, Blend.Cutout) || IsMode(mode, Blend.Transparent) ? Material.TransparentQueue
            : IsMode(mode, Blend.Fade) ? Material.CutoutQueue
            : Material.OpaqueQueue;
    }

    /// <summary>Lets the screen turn every way, or holds it in landscape with turning forbidden.</summary>
    public static void SwitchAutorotationState(bool automatic)
    {
        Device.Orientation = automatic ? ScreenOrientation.AutoRotation : ScreenOrientation.LandscapeLeft;
        Device.AllowedRotations = automatic ? ScreenOrientations.All : ScreenOrientations.None;
    }

    public static Camera? GetCameraWithTag(string tag)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.IsRunning && camera.Tag == tag)
                return camera;
        }
        return null;
    }

    /// <summary>The world point under a screen point, just in front of the camera.</summary>
    public static Vector3 TranslatePointerPosition(Camera camera, Vector3 screenPoint) =>
        camera.ScreenToWorld(screenPoint) with
        {
            Z = camera.Transform.Position.Z + 1,
        };

    /// <summary>The major version of a phone's system; -1 for any other.</summary>
    public static int GetiOSVersion()
    {
        string version = Device.OperatingSystem.Replace(PhoneSystemPrefix, "", StringComparison.Ordinal);
        return version.Length > 0 && int.TryParse(version[..1], CultureInfo.InvariantCulture, out int major)
            ? major
            : -1;
    }

    static bool IsMode(float mode, Blend blend) => MathF.Abs(mode - (int)blend) < 0.1f;
}
