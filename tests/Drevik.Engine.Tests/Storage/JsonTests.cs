/*
 * Pins down the JSON that Json writes and how it reads it back: into an existing object with
 * Populate, or with type tags through WriteTagged and ReadTagged. The private Save class supplies
 * a list, a nullable text, an enum, a date and a computed property, which between them cover the
 * cases.
 */
using Newtonsoft.Json;

namespace Drevik.Engine.Tests.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// The enum is written as its number, the 500 milliseconds as .5, and the get-only Count along
    /// with the fields.
    /// </summary>
    [Fact]
    public void WritesTheSavedFormat() => Assert.Equal(
        """{"Items":[1],"Note":null,"Day":2,"When":"2024-05-06T07:08:09.5Z","Count":1}""",
        Json.Write(new Save { Day = DayOfWeek.Tuesday, When = new DateTime(2024, 5, 6, 7, 8, 9, 500, DateTimeKind.Utc) }));

    /// <summary>
    /// Save starts with Items = [1], so appending the 2 gives [1, 2] and replacing gives [2].
    /// </summary>
    [Theory]
    [InlineData(JsonFill.Append, new[] { 1, 2 })]
    [InlineData(JsonFill.Replace, new[] { 2 })]
    public void PopulatesWhatTheTextNames(JsonFill fill, int[] items)
    {
        var save = new Save { Day = DayOfWeek.Friday };
        // The name items matches in spite of its case, Unknown is passed over, and Day is not
        // named and so stays Friday. The same date text must stay untouched in the string field
        // yet become a UTC time in When.
        Json.Populate("""{"items":[2],"Note":"2024-05-06T07:08:09Z","When":"2024-05-06T07:08:09Z","Unknown":{}}""", save, fill);

        Assert.Equal(items, save.Items);
        Assert.Equal((DayOfWeek.Friday, "2024-05-06T07:08:09Z", DateTimeKind.Utc), (save.Day, save.Note, save.When.Kind));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Items":[1""")]
    [InlineData("""{"Items":"many"}""")]
    [InlineData("""{"Items":[99999999999]}""")]
    [InlineData("""{"When":"soon"}""")]
    public void TextThatDoesNotFitThrowsOneKindOfError(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Populate(text, new Save()));

    [Fact]
    public void TagsCreateOnlyTheKnownTypes()
    {
        string text = Json.WriteTagged<List<object>>([new Save { Note = "kept" }]);

        Assert.Equal("kept", Assert.IsType<Save>(Json.ReadTagged<List<object>>(text, typeof(Save))![0]).Note);
        Assert.ThrowsAny<JsonException>(() => Json.ReadTagged<List<object>>(text, typeof(Version)));
        // A plain Read does not act on the tag, so the element comes back as something other than
        // a Save.
        Assert.IsNotType<Save>(Json.Read<List<object>>(text)![0]);
    }

    private sealed class Save
    {
        public List<int> Items = [1];
        public string? Note;
        public DayOfWeek Day;
        public DateTime When;

        public int Count => Items.Count;
    }
}
