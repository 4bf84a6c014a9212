# build PROJECT NAME WHAT: a Release build into artifacts/NAME. It says on standard error that it is building WHAT, and
# prints the compiler's words only when the build fails.
build() {
  local output
  if [[ -d $root/artifacts/$2 ]]; then
    echo "Building $3…" >&2
  else
    echo "Building $3 for the first time; that takes about half a minute…" >&2
  fi
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet --nologo -o "$root/artifacts/$2" 2>&1); then
    echo "$output" >&2
    return 1
  fi
}
