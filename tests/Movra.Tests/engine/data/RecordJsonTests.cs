/*
 * Writes and reads `Sample`, a record whose members each bring one difficulty, through
 * `RecordJson`. On writing, `OnBeforeSerialize` fills the saved field from `Half`; on reading,
 * `OnAfterDeserialize` works `Half` out again.
 */
using System.Text.Json;

namespace Movra.Tests;

public sealed class RecordJsonTests
{
    sealed class Sample : ISerializationSteps
    {
        /// <summary>
        /// The setter caps at 5, yet 8 is read back as 8, which proves that reading fills the
        /// backing field and passes the setter by.
        /// </summary>
        [Saved("ID")] public int Level { get; set => field = Math.Min(value, 5); } = 1;
        [Saved] int doubled;
        /// <summary>
        /// There is no setter here, and the default 4 must be replaced by what is read, not joined
        /// to it.
        /// </summary>
        [Saved] public HashSet<int> Seen { get; } = [4];
        [Saved] public DateTime When { get; set; }
        [Saved] public Vector2 Place { get; set; } = new(0.5f, 2);
        [Saved] public string Name { get; set; } = "佐";
        [Saved] public List<Sample> Children { get; } = [];

        public int Half { get; set; }

        public void OnBeforeSerialize() => doubled = Half * 2;

        public void OnAfterDeserialize() => Half = doubled / 2;
    }

    [Fact]
    public void WritesSavedMembersInTheirOrder() => Assert.Equal(
        """{"ID":1,"doubled":6,"seen":[4],"when":9,"place":{"x":0.5,"y":2},"name":"佐","children":[]}""",
        RecordJson.Write(new Sample { Half = 3, When = new DateTime(9) }));

    /// <summary>
    /// A null name counts as missing and keeps its default. The child has no ID and stays at 1, and
    /// its doubled 10 becomes a `Half` of 5.
    /// </summary>
    [Fact]
    public void ReadsPastSettersAndKeepsDefaultsForWhatIsMissingOrNull()
    {
        var read = RecordJson.Read<Sample>(
            """{"ID":8,"seen":[1,2],"place":{"x":3,"y":4},"name":null,"unknown":1,"children":[{"doubled":10}]}""");

        Assert.Equal((8, "佐", new Vector2(3, 4)), (read.Level, read.Name, read.Place));
        Assert.Equal([1, 2], read.Seen);
        Assert.Equal((1, 5), (read.Children[0].Level, read.Children[0].Half));
    }

    /// <summary>
    /// A date is saved as its ticks, so -1 is a number but no date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ID":"one"}""")]
    [InlineData("""{"when":-1}""")]
    public void RefusesWhatIsNoRecord(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Sample>(json));
}
