/*
 * Exercises ObjectSerializer by writing Sample graphs to its binary and XML forms and reading them
 * back, then by feeding it damaged, hostile and oversized input. The round trip tests compare
 * values, runtime types and re-encoded bytes, while the refusal tests expect StoredDataException
 * and no other exception type. Binary and Xml are the one-line round trips. Reseal rewrites the
 * trailing checksum so that altered bytes get past it and reach the reader.
 */
using System.Buffers.Binary;
using System.Text;
using CsCheck;

namespace VaredadOrad.Tests;

public sealed class SerializerTests
{
    [Fact]
    public void AnyDocumentComesBackTheSameFromBothForms() =>
        SerializerSamples.Any.Sample(sample =>
        {
            // These bytes are the yardstick: both copies are encoded again and compared with them,
            // so equality covers whatever the binary form writes without Sample needing an
            // equality of its own.
            var bytes = ObjectSerializer.ToBinary(sample);
            var fromBinary = ObjectSerializer.FromBinary<Sample>(bytes);
            var fromXml = ObjectSerializer.FromXml<Sample>(ObjectSerializer.ToXml(sample));

            Assert.Equal(bytes, ObjectSerializer.ToBinary(fromBinary));
            Assert.Equal(bytes, ObjectSerializer.ToBinary(fromXml));
            // Compares runtime types in sequence, because a boxed value could come back from text
            // as another numeric type.
            Assert.Equal(
                sample.Bag.Values.Select(value => value.GetType()),
                fromXml.Bag.Values.Select(value => value.GetType())
            );
            Assert.Equal(sample.Bag.Keys, fromBinary.Bag.Keys);
        });

    [Fact]
    public void SubclassesAndBoxedValuesKeepTheirTypesAndEnumerationsMayHoldMinusOne()
    {
        // Shade.Unknown is used both as a boxed value and as a dictionary key, since the two take
        // different static types: object in one, the enumeration in the other.
        var sample = new Sample
        {
            Child = new LargeSample { Extra = 2.5f },
            Anything = Shade.Unknown,
            Bag =
            {
                ["one"] = 1,
                ["half"] = 0.5f,
                ["long"] = 3L,
            },
            ByShade = { [Shade.Unknown] = 4 },
        };

        foreach (var copy in new[] { Binary(sample), Xml(sample) })
        {
            // IsType demands exactly LargeSample, so a child rebuilt as its declared base type
            // fails here before Extra is read.
            Assert.Equal(2.5f, Assert.IsType<LargeSample>(copy.Child).Extra);
            Assert.Equal(Shade.Unknown, copy.Anything);
            Assert.Equal([typeof(int), typeof(float), typeof(long)], copy.Bag.Values.Select(value => value.GetType()));
            Assert.Equal(4, copy.ByShade[Shade.Unknown]);
        }
    }

    [Fact]
    public void EveryTruncationOrCorruptionOfABinaryDocumentFailsCleanly()
    {
        var bytes = ObjectSerializer.ToBinary(
            new Sample
            {
                Text = "kerb",
                Names = ["a", "bc"],
                Counts = [1, 300, -7],
                Bag = { ["one"] = 1, ["shade"] = Shade.Green },
                Child = new LargeSample { Extra = 1, Bytes = [1, 2, 3] },
            }
        );

        // Stops one short of the full length, because the whole document is valid and would not
        // throw.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<StoredDataException>(() => ObjectSerializer.FromBinary<Sample>(bytes[..length]));

        // Damage behind a checksum that matches, so that the reader itself must refuse it.
        Gen.Select(Gen.Int[4, bytes.Length - 5], Gen.Byte)
            .Sample(
                (at, value) =>
                {
                    // Works on a copy, so damage from one sample does not build up in the next.
                    var damaged = bytes.ToArray();
                    // The range ends at Length - 5, the last byte before the four checksum bytes.
                    // The random value may equal the old byte or give another valid document, so a
                    // successful read passes too; only an exception other than StoredDataException
                    // fails.
                    damaged[at] = value;
                    Reseal(damaged);
                    try
                    {
                        ObjectSerializer.FromBinary<Sample>(damaged);
                    }
                    catch (StoredDataException) { }
                },
                iter: 2000
            );
    }

    [Theory]
    [InlineData("<Sample><Child type=\"VaredadOrad.Tests.Unregistered\" /></Sample>")]
    [InlineData("<Sample><Anything type=\"VaredadOrad.Tests.Unregistered\"><Number>1</Number></Anything></Sample>")]
    [InlineData("<Sample><Anything type=\"System.IO.FileInfo, System.IO.FileSystem\" /></Sample>")]
    [InlineData("<Sample><Anything type=\"List(List(List(List(List(List(List(List(int))))))))\" /></Sample>")]
    [InlineData("<Sample><Nonsense>1</Nonsense></Sample>")]
    [InlineData("<Sample><Number>twelve</Number></Sample>")]
    [InlineData(
        "<!DOCTYPE x [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;\">]><Sample><Text>&b;</Text></Sample>"
    )]
    [InlineData("<Sample><Text>")]
    public void HostileTextFailsWithoutMakingAnythingUnregistered(string xml)
    {
        // The count is compared with its value before the call rather than with zero, so instances
        // made elsewhere do not upset the result.
        var made = Unregistered.Made;
        Assert.Throws<StoredDataException>(() => ObjectSerializer.FromXml<Sample>(Encoding.UTF8.GetBytes(xml)));
        Assert.Equal(made, Unregistered.Made);
    }

    [Fact]
    public void OversizedOrDeeplyNestedDocumentsAreRefused()
    {
        Assert.Throws<StoredDataException>(() =>
            ObjectSerializer.FromBinary<Sample>(new byte[ObjectSerializer.MaxBytes + 1])
        );

        // Each pass wraps the previous sample as a child, giving a finite chain 200 links deep
        // that must be refused for its depth alone.
        var deep = new Sample();
        for (var i = 0; i < 200; i++)
            deep = new Sample { Child = deep };
        Assert.Throws<StoredDataException>(() => ObjectSerializer.ToBinary(deep));

        var nested = new StringBuilder();
        for (var i = 0; i < 200; i++)
            nested.Append("<Child>");
        Assert.Throws<StoredDataException>(() =>
            ObjectSerializer.FromXml<Sample>(Encoding.UTF8.GetBytes($"<Sample>{nested}"))
        );

        // A sample that is its own child has no end, so the writer has to stop with an exception;
        // a stack overflow could not be caught and would end the test process.
        var cycle = new Sample();
        cycle.Child = cycle;
        Assert.Throws<StoredDataException>(() => ObjectSerializer.ToBinary(cycle));
    }

    static Sample Binary(Sample sample) => ObjectSerializer.FromBinary<Sample>(ObjectSerializer.ToBinary(sample));

    static Sample Xml(Sample sample) => ObjectSerializer.FromXml<Sample>(ObjectSerializer.ToXml(sample));

    static void Reseal(byte[] document)
    {
        // The body is all but the last four bytes: in a 100-byte document the checksum covers 0 to
        // 95 and is stored little-endian at 96.
        var body = document.AsSpan(0, document.Length - sizeof(uint));
        BinaryPrimitives.WriteUInt32LittleEndian(document.AsSpan(body.Length), Checksum.Of(body));
    }
}
