using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Platform.Tests.Json;

public class PlainJsonConverterTests
{
    /// <summary>Holds its number masked in memory; the stored form is the plain number.</summary>
    public struct MaskedInt
    {
        const int Mask = 0x5A5A5A5A;
        int masked;

        public MaskedInt(int value) => masked = value ^ Mask;

        public readonly int Value => masked ^ Mask;
    }

    sealed class MaskedIntConverter : IPlainJsonConverter<MaskedInt>
    {
        public void Write(Utf8JsonWriter writer, MaskedInt value) => writer.WriteNumberValue(value.Value);

        public bool TryRead(JsonItem item, [MaybeNullWhen(false)] out MaskedInt value)
        {
            bool ok = item.TryInt(out int plain);
            value = new MaskedInt(plain);
            return ok;
        }
    }

    sealed class Wallet
    {
        public MaskedInt coins;
        public List<MaskedInt> history = [];
    }

    [Fact]
    public void A_registered_converter_writes_and_reads_its_type()
    {
        PlainJson.Register(new MaskedIntConverter());

        var text = PlainJson.ToJson(new Wallet { coins = new MaskedInt(42), history = [new MaskedInt(1)] });
        var back = PlainJson.FromJson<Wallet>("{\"coins\":7,\"history\":[3,4]}")!;

        Assert.Equal("{\"coins\":42,\"history\":[1]}", text);
        Assert.Equal(7, back.coins.Value);
        Assert.Equal([3, 4], back.history.Select(m => m.Value));
    }
}
