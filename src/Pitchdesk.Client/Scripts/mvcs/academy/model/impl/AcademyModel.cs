/*
 * Keeps the period in memory; Academy is null until a load has stored one.
 */
using mvcs.academy.model.api;

namespace mvcs.academy.model.impl;

/// <inheritdoc cref="IAcademyModel"/>
public sealed class AcademyModel : IAcademyModel
{
    public AcademyListVO Academy { get; set; } = null!;
}
