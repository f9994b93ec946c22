namespace mvcs.academy.model.api;

/// <summary>Holds the academy's period. Its players and cards each have a plain model of their own.</summary>
public interface IAcademyModel
{
    /// <summary>Set by the loading chain, and the same object from then on.</summary>
    AcademyListVO Academy { get; set; }
}
