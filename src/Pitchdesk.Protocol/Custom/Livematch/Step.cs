namespace Generated.Tallis.Modules.Livematch;

// These members belong to the client and stay out of the wire form, copies and equality.
public partial class Step
{
    /// <summary>The step cut into timed beats; null until the sub-step factory has run.</summary>
    public SubStep[]? SubSteps { get; set; }

    /// <summary>Shows a check as one comparison, without a window for cards.</summary>
    public bool SkipInput { get; set; }

    public Input? FilterInput(Input.DataOneofCase dataCase) => Inputs.FirstOrDefault(input => input.DataCase == dataCase);
}
