/*
 * Pins down the text that JsonRecord writes and reads for typed records, and the untyped values
 * that Json gives. The record tests share the Street fixture: one compares the written text
 * exactly and reads it back, the others feed it partial, unfit or empty text and check the
 * defaults, the kind of exception and the plain false of TryRead. The last test sends one text
 * through Json.ParseObject and Json.Write and expects it back unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dwellmend.Tests;

public sealed class JsonTests
{
    class Named
    {
        [JsonPropertyName("name")] public string? Name { get; set; }
        [JsonIgnore] public long Id { get; set; }
    }

    /// <summary>
    /// Mixes an inherited property, a public field, init-only properties and a get-only dictionary,
    /// so that one record covers these ways of holding a value.
    /// </summary>
    sealed class Street : Named
    {
        public DayOfWeek Day = DayOfWeek.Friday;
        public float Size { get; init; }
        public int[]? Rooms { get; init; }
        public Dictionary<int, List<ScientificFloat>> Prices { get; } = [];
    }

    [Fact]
    public void ARecordIsWrittenInDeclarationOrderAndReadsBack()
    {
        // The unset Name and Rooms come out as "" and [], the enum as its number, the float 2 as
        // 2.0 and the dictionary as two parallel lists. Id is set to 9 below yet must not appear.
        const string Text =
            """{"name":"","Day":5,"Size":2.0,"Rooms":[],"Prices":{"m_keys":[3],"m_values":[[{"_prefix":1.1,"_power":6}]]}}""";

        Assert.Equal(Text, JsonRecord.Write(new Street { Id = 9, Size = 2, Prices = { [3] = [new(1.1f, 6)] } }));
        Assert.Equal(Text, JsonRecord.Write(JsonRecord.Read<Street>(Text)));
    }

    [Fact]
    public void AbsentMembersKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        // Id stays 0 although the text gives 9, because it is ignored in reading too, and a null
        // for Prices leaves an empty dictionary rather than null.
        var street = JsonRecord.Read<Street>("""{"name":"Ulmenstraße \"3\"","Id":9,"Prices":null,"other":[]}""");
        Assert.Equal(("Ulmenstraße \"3\"", 0, DayOfWeek.Friday, 0), (street.Name, street.Id, street.Day, street.Prices.Count));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"name":5}""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"Size":1e99}""")]
    [InlineData("""{"Rooms":[4000000000]}""")]
    [InlineData("""{"Rooms":[null]}""")]
    [InlineData("""{"Prices":{"m_keys":[1],"m_values":[]}}""")]
    public void WhatDoesNotFitIsOneKindOfError(string text) =>
        Assert.ThrowsAny<JsonException>(() => JsonRecord.Read<Street>(text));

    [Fact]
    public void NothingStoredReadsAsNoRecordWithoutAnException()
    {
        // Other tests run at the same time: only this thread's exceptions count.
        var (thrown, thread) = (0, Environment.CurrentManagedThreadId);
        // The event is raised at the throw, even if the exception is caught later, so a TryRead
        // that swallowed one inside would be counted.
        void Count(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e) =>
            thrown += Environment.CurrentManagedThreadId == thread ? 1 : 0;
        AppDomain.CurrentDomain.FirstChanceException += Count;
        try
        {
            Assert.All([null, "", " \n"], text => Assert.False(JsonRecord.TryRead<Street>(text, out _)));
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= Count;
        }
        Assert.Equal(0, thrown);
        // Asked after the count is checked: for text of the wrong shape only the false result
        // matters here.
        Assert.False(JsonRecord.TryRead<Street>("[]", out _));
        Assert.True(JsonRecord.TryRead<Street>("{}", out var street) && street.Day == DayOfWeek.Friday);
    }

    [Fact]
    public void TheGenericReaderTellsWholeNumbersFromReals()
    {
        const string Text = """{"a":[5,5.0,"5",true,null],"b":{}}""";
        var map = Json.ParseObject(Text)!;
        // 5 must arrive as a long and 5.0 as a double, or the text written below could not tell
        // them apart.
        Assert.Equal([5L, 5.0, "5", true, null], (List<object?>)map["a"]!);
        Assert.Equal(Text, Json.Write(map));
    }
}
