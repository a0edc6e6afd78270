/*
 * Turns a tree of nodes into bytes and back. Write puts down the mark, lets one NodeWriter walk
 * the tree depth first and appends the checksum; Read verifies mark and checksum before a
 * NodeReader parses anything. Writer and reader each build a table of names as they go, so both
 * must handle tag, name, type and content in the same order.
 */
using System.Buffers.Binary;

namespace VaredadOrad.Engine;

/// <summary>The compact form of a document: a mark, the root node, and a checksum of both.</summary>
/// <remarks>
/// A node is a tag, its name, its type's name and its content. A name is spelt out where it first appears and
/// referred to by number after that.
/// </remarks>
static class BinaryForm
{
    const byte NullTag = 0;
    const byte GroupTag = 1;
    const byte FirstScalarTag = 2;
    /// <summary>
    /// One byte each for the tag, the name's number and the type's number, as in an unnamed,
    /// untyped null.
    /// </summary>
    const int LeastNodeBytes = 3;

    static ReadOnlySpan<byte> Mark => "KRB1"u8;

    public static byte[] Write(StoredNode root)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Mark);
        new NodeWriter(writer).Write(root);
        // The buffer can be longer than what was written, so only the part up to Length is summed.
        writer.Write(Checksum.Of(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    public static StoredNode Read(byte[] bytes)
    {
        // Negative for fewer than four bytes; the test below refuses that before any slice is
        // taken.
        int length = bytes.Length - sizeof(uint);
        if (length < Mark.Length || !bytes.StartsWith(Mark))
            throw new StoredDataException("The bytes are not a document in the binary form.");
        if (Checksum.Of(bytes.AsSpan(0, length)) != BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(length)))
            throw new StoredDataException("The document is damaged: its checksum does not match.");

        using var reader = new BinaryReader(new MemoryStream(bytes, Mark.Length, length - Mark.Length));
        var root = new NodeReader(reader).Read(depth: 0);
        return Remaining(reader) == 0 ? root : throw new StoredDataException("Stray bytes follow the document.");
    }

    /// <summary>Reads a count, and refuses one that the bytes left could not hold before anything is allocated.</summary>
    public static int ReadCount(BinaryReader reader, int bytesEach)
    {
        int count = reader.Read7BitEncodedInt();
        // Dividing avoids the overflow that count * bytesEach could meet. With 10 bytes left and 3
        // bytes each, a count of 3 passes and 4 is refused.
        return count >= 0 && count <= Remaining(reader) / bytesEach
            ? count
            : throw new StoredDataException("A length reaches past the end of the document.");
    }

    static long Remaining(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    sealed class NodeWriter(BinaryWriter writer)
    {
        readonly Dictionary<string, int> numbers = [];

        public void Write(StoredNode node)
        {
            // An enumeration member goes out as a long, under that kind's tag; GraphReader.Member
            // turns the number back into the declared or named type.
            object? scalar = node.Scalar is Enum member ? Convert.ToInt64(member) : node.Scalar;
            var kind = scalar is null ? null : ScalarKind.For(scalar.GetType());
            writer.Write(
                kind is not null ? TagOf(kind)
                : node.IsNull ? NullTag
                : GroupTag
            );
            WriteName(node.Name);
            WriteName(node.Type);
            kind?.Write(writer, scalar!);
            if (node.Children is not { } children)
                return;
            writer.Write7BitEncodedInt(children.Length);
            foreach (var child in children)
                Write(child);
        }

        /// <summary>
        /// The place in ScalarKind.All shifted past the null and group tags: "int" is at index 1,
        /// so its tag is 3.
        /// </summary>
        static byte TagOf(ScalarKind kind) => (byte)(FirstScalarTag + ScalarKind.All.IndexOf(kind));

        /// <summary>
        /// Names and type names share one numbering from 1, with 0 for none. "Key", "Value", "Key"
        /// is written as 1 and the text, 2 and the text, then 1 alone.
        /// </summary>
        void WriteName(string? name)
        {
            bool isNew = name is not null && numbers.TryAdd(name, numbers.Count + 1);
            writer.Write7BitEncodedInt(name is null ? 0 : numbers[name]);
            if (isNew)
                writer.Write(name!);
        }
    }

    sealed class NodeReader(BinaryReader reader)
    {
        readonly List<string?> names = [null];
        readonly GraphBudget budget = new();

        public StoredNode Read(int depth)
        {
            byte tag = reader.ReadByte();
            var node = new StoredNode(ReadName(), ReadName());
            return tag switch
            {
                NullTag => node,
                GroupTag => node with { Children = ReadChildren(depth + 1) },
                _ => node with { Scalar = ScalarKind.All[tag - FirstScalarTag].Read(reader) },
            };
        }

        StoredNode[] ReadChildren(int depth)
        {
            int count = ReadCount(reader, LeastNodeBytes);
            // An empty group has no nodes at the deeper level, so it is not charged for one.
            // Without this test, an empty list at the deepest level allowed could be written but
            // not read back.
            if (count > 0)
                budget.Spend(count, depth);
            var children = new StoredNode[count];
            for (int i = 0; i < count; i++)
                children[i] = Read(depth);
            return children;
        }

        string? ReadName()
        {
            // The number one past the last known name announces a new one, spelt out next. A
            // number beyond that, or a negative one, makes the list's indexer throw, which
            // ObjectSerializer reports as a StoredDataException.
            int number = reader.Read7BitEncodedInt();
            if (number == names.Count)
                names.Add(reader.ReadString());
            return names[number];
        }
    }
}
