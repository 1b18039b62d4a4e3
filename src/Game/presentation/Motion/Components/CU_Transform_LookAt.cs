/*
 * Faces whatever m_target holds, using the inherited lookup unchanged.
 */
namespace Halvane.Core.CU.Components.Transforms;

public sealed class CU_Transform_LookAt : CU_LookAtBase;
