using System.Runtime.InteropServices;

namespace VaredadOrad.Engine;

/// <summary>Emits small squares that face the camera and fly through the world: smoke, sparks, spray, confetti.</summary>
public sealed partial class Particles : GeometryRenderer
{
    readonly List<Particle> particles = [];
    readonly QuadBuffer quads = new();

    public Particles()
    {
        SharedMaterial = Material.Unlit(Color.White, Blend.Fade, Texture.SoftSpot);
        CastsShadows = false;
    }

    public int Capacity { get; set; } = 200;
    public float Lifetime { get; set; } = 1; // seconds
    public float StartSize { get; set; } = 0.5f; // metres across
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle takes one of these, multiplied by the start colour.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>A particle's last size over its first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeShare { get; set; } = 1;

    /// <summary>Up to this share is taken at random off each particle's size, speed and lifetime.</summary>
    public float Variety { get; set; } = 0.3f;

    public Vector3 Acceleration { get; set; } // m/s² in the world
    public float Drag { get; set; } // a second
    public float Spin { get; set; } // degrees a second, at most, either way

    public int Count => particles.Count;

    public override Bounds LocalBounds => InOwnSpace(Bounds);

    public override Bounds Bounds
    {
        get
        {
            var min = Count == 0 ? Transform.Position : particles[0].Position;
            var max = min;
            foreach (var particle in particles)
            {
                var reach = new Vector3(particle.Size * Math.Max(1, Growth));
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }
            return Bounds.Between(min, max);
        }
    }

    /// <summary>Lets out one particle at a point and velocity in the world, whether or not the effect is playing.</summary>
    public void Emit(Vector3 position, Vector3 velocity) => Emit(position, velocity, StartColor);

    public void Emit(Vector3 position, Vector3 velocity, Color color)
    {
        if (Count >= Capacity)
            return;
        particles.Add(
            new Particle
            {
                Position = position,
                Velocity = velocity,
                Color = Colors.Count == 0 ? color : color * Colors[(int)(Chance() * Colors.Count)],
                Size = Varied(StartSize),
                Lifetime = Varied(Lifetime),
                Spin = float.DegreesToRadians(Spin) * (2 * Chance() - 1),
            }
        );
    }

    public override Mesh MeshFor(Camera camera)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        quads.Clear();
        foreach (var particle in particles)
        {
            var spent = particle.Age / particle.Lifetime;
            var alpha = particle.Color.A * Math.Min(1, (1 - spent) / Math.Max(FadeShare, 1e-3f));
            var half = particle.Size * float.Lerp(1, Growth, spent) / 2;
            var (sin, cos) = MathF.SinCos(particle.Spin * particle.Age);
            quads.AddSquare(
                particle.Position,
                (right * cos + up * sin) * half,
                (up * cos - right * sin) * half,
                particle.Color with
                {
                    A = alpha,
                }
            );
        }
        return quads.ToMesh();
    }

    protected override void OnAfterFrame()
    {
        Fly(Clock.FrameTime);
        if (isRunningEffect)
            RunEffect(Clock.FrameTime);
    }

    void Fly(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        particles.RemoveRange(alive, all.Length - alive);
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Size;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
