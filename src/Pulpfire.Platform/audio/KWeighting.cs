namespace Pulpfire.Platform;

/// <summary>
/// The ear's weighting of loudness in the broadcast standard (ITU-R BS.1770-4): a shelf lifting the presence
/// band by about 4 dB, then a high-pass under 38 Hz. The two stages are designed from their analogue
/// prototypes for any rate, so at 48 kHz they come out as the standard's published coefficients.
/// </summary>
public struct KWeighting(int rate)
{
    private const double ShelfCorner = 1681.974450955533;
    private const double ShelfGainDb = 3.999843853973347;
    private const double ShelfQ = 0.7071752369554196;
    private const double ShelfBandExponent = 0.4996667741545416;
    private const double BassCorner = 38.13547087602444;
    private const double BassQ = 0.5003270373238773;

    private Biquad _shelf = Shelf(rate);
    private Biquad _bass = Bass(rate);

    public static Biquad Shelf(int rate)
    {
        var k = Math.Tan(Math.PI * ShelfCorner / rate);
        var high = Math.Pow(10, ShelfGainDb / 20);
        var band = Math.Pow(high, ShelfBandExponent);
        var a0 = 1 + (k / ShelfQ) + (k * k);
        return new Biquad(
            (high + (band * k / ShelfQ) + (k * k)) / a0,
            2 * ((k * k) - high) / a0,
            (high - (band * k / ShelfQ) + (k * k)) / a0,
            2 * ((k * k) - 1) / a0,
            (1 - (k / ShelfQ) + (k * k)) / a0);
    }

    public static Biquad Bass(int rate)
    {
        var k = Math.Tan(Math.PI * BassCorner / rate);
        var a0 = 1 + (k / BassQ) + (k * k);
        return new Biquad(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / BassQ) + (k * k)) / a0);
    }

    public double Next(double x) => _bass.Next(_shelf.Next(x));
}
