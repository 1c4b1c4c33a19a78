using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Slingrise.Engine.Tests;

/// <summary>
/// the engine serves any game: the game hands it its names (save folder, ad set-up), so no text in
/// the engine's code names the product. its own namespaces are type names, not texts, and stay.
/// </summary>
public class ProductFreeTests
{
    private const string Product = "slingrise";

    [Fact]
    public void No_string_in_the_engine_assembly_names_the_product()
    {
        var texts = StringsOf(typeof(GameEngine).Assembly.Location).ToList();

        Assert.Contains("XDG_DATA_HOME", texts); // the scan does see the engine's texts
        Assert.DoesNotContain(texts, text => text.Contains(Product, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>every string literal of the code (the user-string heap) and every string constant.</summary>
    private static IEnumerable<string> StringsOf(string assemblyPath)
    {
        using var pe = new PEReader(File.OpenRead(assemblyPath));
        var reader = pe.GetMetadataReader();
        var texts = new List<string>();
        if (reader.GetHeapSize(HeapIndex.UserString) > 1)
        {
            for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = reader.GetNextHandle(handle))
                texts.Add(reader.GetUserString(handle));
        }
        for (int row = 1; row <= reader.GetTableRowCount(TableIndex.Constant); row++)
        {
            var constant = reader.GetConstant(MetadataTokens.ConstantHandle(row));
            if (constant.TypeCode == ConstantTypeCode.String)
                texts.Add(reader.GetBlobReader(constant.Value).ReadConstant(ConstantTypeCode.String) as string ?? "");
        }
        return texts;
    }
}
