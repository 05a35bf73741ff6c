using Pulpfire.Art.Sort.Color;
using Pulpfire.Platform;

namespace Pulpfire.Sort.Color;

// The game calls this component by its own lower-case name.
#pragma warning disable CS8981

/// <summary>
/// What a bottle shows: one layer picture per slot, each with its colour-blind symbol and its lid, made
/// with the bottle and only recoloured, filled and shown or hidden from then on. The colours and fills
/// come from the board, and from a pour while it flows; the pictures are never read back.
/// </summary>
public sealed partial class decider
{
    private readonly Image[] _layers = new Image[Slots];
    private readonly Image[] _symbols = new Image[Slots];
    private readonly Image[] _lids = new Image[Slots];
    private readonly int[] _colours = new int[Slots];
    private readonly float[] _fills = new float[Slots];
    private PourFlow _pour;
    private bool _lidStays;

    /// <summary>The liquid's colour of a colour number.</summary>
    public static Colour Hue(int colour) => LiquidColours.Of(colour).Hue;

    // A slot is a layer picture with its symbol (child 0) and its lid (child 1).
    private void FindPictures()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var layer = container.GetChild(slot);
            _layers[slot] = layer.GetComponent<Image>()!;
            _symbols[slot] = layer.GetChild(0).GetComponent<Image>()!;
            _lids[slot] = layer.GetChild(1).GetComponent<Image>()!;
        }
    }

    /// <summary>Shows the bottle's layers on a board, whole.</summary>
    private void Draw(ColorBoard board)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            _colours[slot] = board.Layer(index, slot);
            _fills[slot] = _colours[slot] == 0 ? 0 : 1;
        }
        Paint();
    }

    /// <summary>One slot part-filled with a colour, as a pour leaves it.</summary>
    private void Fill(int slot, int colour, float fill)
    {
        _colours[slot] = fill > 0 ? colour : 0;
        _fills[slot] = fill;
        Paint();
    }

    /// <summary>
    /// Puts the layers on the pictures: each slot's colour and fill, its symbol while the setting is on and
    /// the layer at least half there, and the lid on the top layer. A bottle being filled shows no lid until
    /// its last layer is in; one pouring out none once its first layer has gone, until it is home.
    /// </summary>
    private void Paint()
    {
        var symbols = ColorManager.instance?.SymbolsOn == true;
        var top = Array.FindLastIndex(_fills, f => f > 0);
        var lid = pourer is not { Flowing: true } && (othertube is null || _lidStays);
        for (var slot = 0; slot < Slots; slot++)
        {
            var colour = _colours[slot];
            _layers[slot].FillAmount = _fills[slot];
            if (colour == 0)
            {
                _symbols[slot].Owner.SetActive(false);
                _lids[slot].Owner.SetActive(false);
                continue;
            }
            var liquid = LiquidColours.Of(colour);
            _layers[slot].Colour = liquid.Hue;
            _symbols[slot].Sprite = liquid.Symbol;
            _symbols[slot].Owner.SetActive(symbols && _fills[slot] >= 0.5f);
            _lids[slot].Sprite = liquid.Lid;
            _lids[slot].Owner.SetActive(slot == top && lid);
        }
    }

    /// <summary>Turns the symbols back against the tilt, so a plus never reads as a cross in a tilted bottle.</summary>
    private void KeepSymbolsUpright()
    {
        var turn = -(Owner.LocalRotation + container.LocalRotation);
        foreach (var symbol in _symbols)
        {
            symbol.Owner.LocalRotation = turn;
        }
    }
}
