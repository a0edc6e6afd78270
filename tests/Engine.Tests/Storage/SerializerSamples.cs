/*
 * Supplies the types and random values for serializer tests. Sample has properties of many kinds,
 * including nested samples and boxed values, and LargeSample adds a subclass. Unregistered lacks
 * the Stored attribute and counts its constructions, so a test can see whether one was made. The
 * Any generator builds random samples from the smaller generators above it.
 */
using CsCheck;

namespace VaredadOrad.Tests;

[Stored]
public enum Shade
{
    /// <summary>
    /// Starting at -1 makes Red 0 and Green 1, so the samples include a negative value and an unset
    /// Shade is Red.
    /// </summary>
    Unknown = -1,
    Red,
    Green,
}

[Stored]
public class Sample
{
    public int Number { get; set; }
    public long Big { get; set; }
    public float Ratio { get; set; }
    public double Precise { get; set; }
    public bool Flag { get; set; }
    public string Text { get; set; } = "";
    /// <summary>
    /// Any never sets this, so each generated sample carries a null text here.
    /// </summary>
    public string? Missing { get; set; }
    public byte[] Bytes { get; set; } = [];
    public Shade Shade { get; set; }
    public Vector3 Place { get; set; }
    /// <summary>
    /// Any leaves this at identity; a test that needs another rotation must set it itself.
    /// </summary>
    public Quaternion Turn { get; set; } = Quaternion.Identity;
    public DateTime When { get; set; }
    public List<string> Names { get; set; } = [];
    public int[] Counts { get; set; } = [];
    public Dictionary<string, object> Bag { get; set; } = [];
    public Dictionary<Shade, int> ByShade { get; set; } = [];
    public Sample? Child { get; set; }
    public object? Anything { get; set; }
}

/// <summary>A subclass, which must come back as itself through a property of its base type.</summary>
[Stored]
public sealed class LargeSample : Sample
{
    /// <summary>
    /// Any builds plain Sample objects only, so this value has to be covered by a sample made by
    /// hand.
    /// </summary>
    public float Extra { get; set; }
}

/// <summary>A type that no document may create: it counts any attempt.</summary>
public sealed class Unregistered
{
    /// <summary>
    /// Shared by the whole process and never reset here, so a test should compare it with the value
    /// from before its own work.
    /// </summary>
    public static int Made;

    /// <summary>
    /// The atomic increment keeps the count right when tests on several threads construct the type
    /// at once.
    /// </summary>
    public Unregistered() => Interlocked.Increment(ref Made);

    public int Number { get; set; }
}

static class SerializerSamples
{
    /// <summary>
    /// Between 0 and 12 characters, so empty texts and empty dictionary keys occur as well.
    /// </summary>
    static readonly Gen<string> Text = Gen.String[Gen.Char.AlphaNumeric, 0, 12];

    // Boxed values must keep their types: an integer is not a float, an enumeration key is not a text key.
    static readonly Gen<object> Boxed = Gen.OneOf<object>(
        Gen.Int.Select(value => (object)value),
        Gen.Float.Select(value => (object)value),
        Text.Select(value => (object)value),
        Gen.Enum<Shade>().Select(value => (object)value),
        Gen.Long.Select(value => (object)value)
    );

    /// <summary>
    /// Draws eight simple values, then eight composite ones, and joins them into one Sample. Child
    /// refers back to the generator itself: below depth 3 it is a nested sample or null, and from
    /// there on always null, which keeps the nesting finite.
    /// </summary>
    public static readonly Gen<Sample> Any = Gen.Recursive<Sample>(
        (depth, sample) =>
            Gen.Select(
                    Gen.Int,
                    Gen.Long,
                    Gen.Float,
                    Gen.Double,
                    Gen.Bool,
                    Gen.String,
                    Gen.Byte.Array[0, 8],
                    Gen.Enum<Shade>()
                )
                .SelectMany(scalars =>
                    Gen.Select(
                            Gen.Float[-1e6f, 1e6f].Array[3],
                            Gen.Long[DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks],
                            Text.List[0, 4],
                            Gen.Int.Array[0, 4],
                            Gen.Dictionary(Text, Boxed)[0, 4],
                            Gen.Dictionary(Gen.Enum<Shade>(), Gen.Int)[0, 3],
                            depth < 3 ? sample.Null() : Gen.Const((Sample?)null),
                            Boxed.Null()
                        )
                        .Select(rest =>
                        {
                            // Names are matched by position, so this list and the next must keep
                            // the order of the generators above.
                            var (number, big, ratio, precise, flag, text, bytes, shade) = scalars;
                            // The place is an array of exactly three floats within a million of
                            // zero, and the ticks span the full range that DateTime accepts, so
                            // neither can make the constructors below fail.
                            var (place, ticks, names, counts, bag, byShade, child, anything) = rest;
                            return new Sample
                            {
                                Number = number,
                                Big = big,
                                Ratio = ratio,
                                Precise = precise,
                                Flag = flag,
                                Text = text,
                                Bytes = bytes,
                                Shade = shade,
                                Place = new(place[0], place[1], place[2]),
                                When = new DateTime(ticks),
                                Names = names,
                                Counts = counts,
                                Bag = bag,
                                ByShade = byShade,
                                Child = child,
                                Anything = anything,
                            };
                        })
                )
    );
}
