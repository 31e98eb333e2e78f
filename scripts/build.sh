# shellcheck shell=bash
# Sourced by the scripts at the root.

# Builds a project, and shows what the compiler said only if that fails.
build() {
  local output
  echo "Building Zorhaven..." >&2
  if ! output="$(dotnet build "$1" --configuration Release --nologo --verbosity quiet 2>&1)"; then
    echo "$output" >&2
    return 1
  fi
}
