/*
 * Passes each overridden draw through one recording step, so the log lists the seed first and then
 * the results in the order they were handed out.
 */
using System.Globalization;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A seeded generator that records its seed and every number it hands out.</summary>
public class RandomWrapper(int seed) : Random(seed)
{
    private readonly List<string> resultList = [seed.ToString(CultureInfo.InvariantCulture)];

    public override int Next() => Record(base.Next());

    public override int Next(int minValue, int maxValue) => Record(base.Next(minValue, maxValue));

    public override int Next(int maxValue) => Record(base.Next(maxValue));

    public override double NextDouble() => Record(base.NextDouble());

    public string getRandomNumbers() => string.Join(',', resultList);

    private T Record<T>(T number) where T : IFormattable
    {
        // The invariant culture keeps the decimal point: a culture that writes 0.5 as 0,5 would
        // blur the commas that separate entries.
        resultList.Add(number.ToString(null, CultureInfo.InvariantCulture));
        return number;
    }
}
