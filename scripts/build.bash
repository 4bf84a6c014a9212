# build PROJECT NAME: a Release build into artifacts/NAME that speaks only when it fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet --nologo -o "$root/artifacts/$2" 2>&1); then
    echo "$output" >&2
    return 1
  fi
}
